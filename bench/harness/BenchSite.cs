/*
 * Builds a signed content site of a chosen size in a temporary folder and serves it until
 * disposal. The constructor copies the game's configuration, packs random files into bundles,
 * starts the server and learns its address from its output. It reads the configuration, the
 * private key and the content tool from the artifacts folder, so these must have been built first.
 */
using System.Diagnostics;
using Vessra.Assets;
using Vessra.Content;
using Vessra.Testing;

namespace Vessra.Bench;

/// <summary>
/// The sample's site with more bundles, served by the content tool from a process of its own, so that the server's
/// work and memory count for neither side.
/// </summary>
internal sealed class BenchSite : IDisposable
{
    private readonly Process _server;

    public BenchSite(int bundles, long totalBytes)
    {
        var platform = OperatingSystem.IsWindows() ? "pc" : "android";
        var config = $"site/google/{platform}/game_config.json";
        Folder.Write(config, File.ReadAllBytes(Repository.PathOf($"artifacts/{config}")));
        Directory.CreateDirectory(Folder["source"]);
        for (var i = 0; i < bundles; i++)
        {
            // Adding i before dividing spreads the remainder, so the sizes add up to totalBytes
            // exactly: 10 bytes in 3 bundles give 3, 3 and 4.
            WriteNoise(Folder[$"source/{i}.bin"], (totalBytes + i) / bundles);
        }

        using var key = SigningKey.Read(Repository.PathOf($"artifacts/keys/{SigningKey.PrivateFile}"));
        Manifest = new Packer("vessra", key)
            .Pack(Folder["source"], Folder[$"site/assets/{platform}/1/0"], "2", _ => BundleForm.Plain);
        Directory.Delete(Folder["source"], recursive: true);

        var tool = Repository.PathOf("artifacts/tools/vessra-content");
        _server = Process.Start(
            new ProcessStartInfo(tool, ["serve", Folder["site"]]) { RedirectStandardOutput = true })!;
        // Blocks until the server prints its first line, the address. That line must end in a
        // slash, because the package's path is appended to it directly.
        Origin = _server.StandardOutput.ReadLine()!;
        PackageUrl = $"{Origin}assets/{platform}/1/0";
    }

    public TempFolder Folder { get; } = new();

    public Manifest Manifest { get; }

    public string Origin { get; }

    public string PackageUrl { get; }

    public void Dispose()
    {
        // Kill returns before the process is gone, so the wait comes before the folder it serves
        // is disposed.
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        Folder.Dispose();
    }

    private static void WriteNoise(string path, long size)
    {
        using var file = File.Create(path);
        // One buffer of at most 1 MiB is refilled for each write, so even a 1 GiB file takes
        // little memory. A file of 2.5 MiB is written as 1, 1 and 0.5.
        var piece = new byte[Math.Min(size, 1 << 20)];
        for (var left = size; left > 0; left -= piece.Length)
        {
            Random.Shared.NextBytes(piece);
            file.Write(piece, 0, (int)Math.Min(left, piece.Length));
        }
    }
}
