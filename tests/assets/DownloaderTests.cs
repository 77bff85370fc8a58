/*
 * Tests the downloader inside the test process, where a Device runs the package on an engine that
 * moves only when the test steps it. Handlers in Faults replace the server's answers for bundles,
 * so each test decides when bytes arrive, how many come and how much engine time passes between
 * them. Reports from the downloader are collected through its events and compared with the
 * requests that the site has seen.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;
using static Vessra.Testing.TestSite;

namespace Vessra.Tests;

public sealed class DownloaderTests : IDisposable
{
    private readonly TestSite _site = new();

    public void Dispose() => _site.Dispose();

    [Fact]
    public void Transfers_run_side_by_side_without_frames_and_report_on_the_main_thread()
    {
        // The names and contents run from 10 to 29, so each of the 20 files has two bytes and the
        // whole download has 40.
        _site.Publish("1", Files([.. Enumerable.Range(10, 20).Select(number => ($"{number}", $"{number}"))]));
        var gate = new TaskCompletionSource();
        _site.Faults[".bundle"] = async request =>
        {
            // Holds every bundle request until the gate opens, then sends the real file.
            await gate.Task;
            await request.Response.SendFileAsync(_site.Folder[$"site{request.Request.Path}"]);
        };
        using var device = new Device(_site);
        var downloader = device.Prepare(maxParallel: 4)!;
        var events = new List<(string What, Thread Thread)>();
        void Note(string what) => events.Add((what, Thread.CurrentThread));
        downloader.FileStarted += (_, size) => Note($"started {size}");
        downloader.Progressed += (count, done, bytes, doneBytes) => Note($"{done}/{count} {doneBytes}/{bytes}");
        downloader.Finished += succeeded => Note($"finished {succeeded}");

        var run = downloader.Run();
        device.Engine.StepUntil(() => _site.BundleRequests.Length >= 4);
        // Gives the reports of the four open transfers a frame in which to arrive. A fifth start
        // would break the count below.
        device.Engine.Step();
        Assert.Equal(4, events.Count(noted => noted.What == "started 2"));
        gate.SetResult();
        // No frame is stepped here, so the transfers and the switch to version 1 must complete on
        // other threads. Only the Finish that follows lets the remaining reports through.
        Assert.True(SpinWait.SpinUntil(() => device.Package.Version == "1", TimeSpan.FromSeconds(60)));
        device.Engine.Finish(run);

        Assert.Equal(20, events.Count(noted => noted.What == "started 2"));
        Assert.Equal("20/20 40/40", events.Last(noted => noted.What.Contains('/')).What);
        Assert.Equal("finished True", events[^1].What);
        Assert.All(events, noted => Assert.Same(Thread.CurrentThread, noted.Thread));
    }

    /// <summary>
    /// Three retries allow four attempts. With 3 failures the fourth attempt brings the whole file;
    /// with 4 none is left.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_file_is_retried_three_times_and_its_lost_bytes_are_not_counted(int failures, bool arrives)
    {
        _site.Publish("1", Files(("a", "whole")));
        // The request being answered is already in the count, so the first one sees 1. "who" is a
        // cut answer: 3 of 5 bytes.
        _site.Faults[".bundle"] = request =>
            request.Response.WriteAsync(_site.BundleRequests.Length <= failures ? "who" : "whole");
        using var device = new Device(_site);
        var downloader = device.Prepare(retries: 3)!;
        long counted = 0;
        downloader.Progressed += (_, _, _, doneBytes) => counted = doneBytes;

        Assert.Equal(arrives, device.Engine.Finish(downloader.Run()));

        // Both rows make four requests. The bytes of the cut attempts are taken back, so the count
        // ends at 5 or 0 and not at 3 * 3 + 5 = 14.
        Assert.Equal((4, arrives ? 5 : 0), (_site.BundleRequests.Length, counted));
        // A failure is reported once for the file, not once for each attempt.
        Assert.Equal(arrives ? 0 : 1, device.Failures.Count);
    }

    [Fact]
    public void The_fallback_host_serves_when_the_first_does_not()
    {
        _site.Publish("1", Files(("a", "a")));
        // Changes the first host alone; the fallback keeps the working address.
        using var device = new Device(_site, Device.Hosted with { DefaultHost = $"{Base}/gone" });

        Assert.True(device.Update());
    }

    /// <summary>
    /// The pauses are 59, 59 and then 59 or 60 seconds. The first row thus lasts 177 seconds and
    /// still succeeds, because each byte starts the limit anew.
    /// </summary>
    [Theory]
    [InlineData(59, null)]
    [InlineData(60, "sent nothing for 60 seconds")]
    public void Only_a_stall_times_out_however_long_the_transfer_takes(int lastPause, string? failure)
    {
        _site.Publish("1", Files(("a", "abcd")));
        var pieces = Channel.CreateUnbounded<string>();
        _site.Faults[".bundle"] = async request =>
        {
            await foreach (var piece in pieces.Reader.ReadAllAsync(request.RequestAborted))
            {
                await request.Response.WriteAsync(piece);
            }
        };
        using var device = new Device(_site);
        var downloader = device.Prepare(retries: 0)!;
        long counted = 0;
        downloader.Progressed += (_, _, _, doneBytes) => counted = doneBytes;

        var run = downloader.Run();
        foreach (var (index, piece) in "abc".Index())
        {
            pieces.Writer.TryWrite($"{piece}");
            // The byte must have been counted before time moves on, or the pause would begin
            // before its arrival.
            device.Engine.StepUntil(() => counted == index + 1);
            device.Engine.Step(piece == 'c' ? lastPause : 59);
        }

        if (failure is null)
        {
            pieces.Writer.TryWrite("d");
            pieces.Writer.Complete();
        }

        Assert.Equal(failure is null, device.Engine.Finish(run));
        // When the transfer succeeds the list is empty and the lambda does not run, so the null
        // failure is not used.
        Assert.All(device.Failures, text => Assert.Contains(failure!, text));
    }

    [Theory]
    [InlineData("full", "No space left on device")]
    [InlineData("unwritable", "sandbox/vessra/bundles")]
    public void A_disk_that_takes_nothing_makes_a_failed_file(string trouble, string expected)
    {
        // The trouble is made only after Prepare, so that the version and the manifest still
        // arrive and the download is what fails.
        var bundle = _site.Publish("1", Files(("a", "a"))).Bundles[0];
        using var device = new Device(_site);
        var downloader = device.Prepare(retries: 0)!;
        var folder = _site.Folder["data/sandbox/vessra/bundles"];
        if (trouble == "full")
        {
            Directory.CreateDirectory(folder);
            // Linux lets /dev/full be opened but fails each write with "no space left", and the
            // link leads the partial file there.
            File.CreateSymbolicLink(Path.Combine(folder, $"{bundle.FileName}.part"), "/dev/full");
        }
        else
        {
            // Permissions would not stop root; a file in the folder's place does.
            File.WriteAllText(folder, "");
        }

        Assert.False(device.Engine.Finish(downloader.Run()));

        Assert.Contains(expected, Assert.Single(device.Failures));
    }
}
