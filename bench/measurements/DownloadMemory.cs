/*
 * Measures whether the program's memory grows with the size of a bundle. It runs the built program
 * without a window against a site with one large bundle, then against one with a small bundle, and
 * judges the difference between the peaks. What the runtime itself needs is in both figures and so
 * cancels out.
 */
using System.Diagnostics;
using Vessra.Testing;

namespace Vessra.Bench;

/// <summary>The real program's peak resident memory, from its start to the end of its update.</summary>
internal sealed class DownloadMemory : IMeasurement
{
    /// <summary>
    /// Holding the whole large bundle in memory would add about 1023 MiB, far above this.
    /// </summary>
    private const int AllowedMebibytes = 64;

    public string Name => "download memory";

    public Outcome Run()
    {
        var (large, small) = (PeakMebibytes(1 << 30), PeakMebibytes(1 << 20));
        return new Outcome(
            new Figure("peak with one bundle of 1 GiB", $"{large:F1} MiB", Allocated: ""),
            new Figure("peak with one of 1 MiB", $"{small:F1} MiB", Allocated: ""),
            $"{large - small:+0.0;-0.0} MiB",
            $"<= +{AllowedMebibytes} MiB",
            Holds: large - small <= AllowedMebibytes);
    }

    private static double PeakMebibytes(long bundleBytes)
    {
        using var site = new BenchSite(bundles: 1, bundleBytes);
        // If the awaited line never comes, the program ends itself after 300 seconds, ReadLine
        // gives null and the loop below stops.
        string[] arguments =
            ["--headless", "--quit-after", "300", "--data", site.Folder["data"], "--content-origin", site.Origin];
        using var program = Process.Start(new ProcessStartInfo(Repository.PathOf("artifacts/app/vessra"), arguments)
        {
            RedirectStandardOutput = true,
        })!;
        try
        {
            // After the update the launcher looks for the game's assembly, which this version does not have.
            while (program.StandardOutput.ReadLine() is { } line && !line.Contains("Game.dll"))
            {
            }

            // The file proves that the update took place; one that failed early would show a
            // flatteringly low peak. The peak is read before the program is killed, as a process
            // that has exited no longer gives it.
            var downloaded = site.Folder[$"data/sandbox/vessra/bundles/{site.Manifest.Bundles[0].FileName}"];
            return File.Exists(downloaded)
                ? program.PeakWorkingSet64 / (double)(1 << 20)
                : throw new InvalidOperationException("The program did not download the bundle.");
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }
}
