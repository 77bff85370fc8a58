/*
 * Times a full package update in the engine against curl fetching the same bundles from the same
 * server, each with up to ten transfers at once. The site and the engine are set up once, and each
 * side's target is emptied before its every round, so that all bundles are fetched again. Both
 * sides throw when bundles are missing, so a failed round cannot pass for a fast one.
 */
using System.Diagnostics;
using Vessra.Assets;
using Vessra.Engine;
using Vessra.Testing;

namespace Vessra.Bench;

/// <summary>A whole update into an empty sandbox, signature and hashes included, against curl only fetching.</summary>
internal sealed class DownloadSpeed : IMeasurement
{
    private const int Bundles = 1000;

    public string Name => "download";

    public Outcome Run()
    {
        using var site = new BenchSite(Bundles, totalBytes: 256 << 20);
        // The manifest is checked with the public key among the packed files, which must match the
        // private key that signed the site.
        using var engine = new TestEngine(settings =>
            settings with { PackedFolder = Repository.PathOf("artifacts/app/packed") });
        PackedFiles.Initialize();
        PakoTools.InitPakoAssets();
        // One line per bundle, in the form of the configuration file that curl reads with -K.
        var urls = site.Folder.Write("urls", string.Concat(
            site.Manifest.Bundles.Select(bundle => $"url = \"{site.PackageUrl}/{bundle.FileName}\"\n")));
        var curlFolder = Directory.CreateDirectory(engine.Folder["curl"]);

        // The update may take a quarter longer than curl, for its checks and bookkeeping. With 11
        // rounds the median is the sixth fastest.
        return Outcome.Compare(
            new Work(
                $"update {Bundles:N0} bundles, 256 MiB",
                () => engine.Finish(Update(site.PackageUrl)),
                Prepare: () => AssetPackages.ClearSandbox("vessra")),
            new Work(
                "curl --parallel --parallel-max 10",
                () => Curl(urls, curlFolder.FullName),
                Prepare: () => Array.ForEach(curlFolder.GetFiles(), file => file.Delete())),
            atMost: 1.25,
            rounds: 11);
    }

    private static async Task Update(string url)
    {
        // A new package each time, so that no version is carried over from the last round. The
        // manifest has to be updated before the downloader is created, which works out from it
        // what is missing.
        var package = AssetPackages.Create("vessra");
        await package.Initialize(
            new HostedMode(url, url, new UpdateDll.QueryStreamingAssetsFileServices(), new AppDecryption()));
        await package.UpdateManifest((await package.RequestVersion(30)).Version, 30);
        var downloader = package.CreateDownloader(maxParallel: 10, retries: 0, timeoutSeconds: 60);
        // A lower count would mean that some bundles were still in the sandbox. Without retries a
        // failed transfer ends the measurement instead of lengthening it.
        if (downloader.TotalCount != Bundles || !await downloader.Run())
        {
            throw new InvalidOperationException("The update did not fetch every bundle.");
        }
    }

    private static void Curl(string urls, string folder)
    {
        // With --fail an HTTP error shows in the exit code. Each file is saved under its own name
        // in the working directory, where they are counted below.
        string[] arguments =
            ["--no-progress-meter", "--fail", "--parallel", "--parallel-max", "10", "--remote-name-all", "-K", urls];
        using var curl = Process.Start(new ProcessStartInfo("curl", arguments) { WorkingDirectory = folder })!;
        curl.WaitForExit();
        if (curl.ExitCode != 0 || Directory.GetFiles(folder).Length != Bundles)
        {
            throw new InvalidOperationException("curl did not fetch every bundle.");
        }
    }
}
