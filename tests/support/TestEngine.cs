using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Vessra.Engine;

namespace Vessra.Testing;

/// <summary>
/// The real engine on the test's thread, with a fake clock, a folder of its own and its log on record.
/// </summary>
public sealed class TestEngine : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<LogEntry> _log = new();

    public TestEngine(Func<HostSettings, HostSettings>? configure = null)
    {
        var settings = new HostSettings
        {
            DataFolder = Folder["data"],
            PackedFolder = Folder["packed"],
            SourceFolder = Folder["source"],
            Clock = Clock,
            Platform = PlatformKind.Android,
            OpenBrowser = OpenedPages.Add,
        };
        Loop = new GameLoop(configure?.Invoke(settings) ?? settings);
        Log.Written += _log.Enqueue;
    }

    public GameLoop Loop { get; }

    /// <summary>Starts at 1,700,000,000,000 ms after 1970.</summary>
    public FakeTimeProvider Clock { get; } = new(DateTimeOffset.FromUnixTimeSeconds(1_700_000_000));

    public TempFolder Folder { get; } = new();

    public List<Uri> OpenedPages { get; } = [];

    public IReadOnlyList<LogEntry> Logged => [.. _log];

    public string[] Texts(LogLevel level) => [.. _log.Where(entry => entry.Level == level).Select(entry => entry.Text)];

    /// <summary>Lets the time pass, then runs one frame.</summary>
    public void Step(double seconds = 0)
    {
        Clock.Advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));
        Loop.Step();
    }

    /// <summary>
    /// Runs frames, with the clock standing still, while real I/O or other threads get their work done.
    /// </summary>
    public void StepUntil(Func<bool> condition)
    {
        var started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(started) > Patience)
            {
                throw new TimeoutException($"The condition never held. The log:\n{string.Join('\n', _log)}");
            }

            Thread.Sleep(1);
            Loop.Step();
        }
    }

    /// <summary>Runs frames until the task has ended, and throws what it threw.</summary>
    public void Finish(Task task)
    {
        StepUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    /// <summary>The bytes that a hundred frames allocate, once a few have warmed the code up.</summary>
    public long BytesAllocatedByFrames()
    {
        for (var i = 0; i < 3; i++)
        {
            Loop.Step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Loop.Step();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Click(System.Numerics.Vector2 position)
    {
        Loop.Pointer.MoveTo(position);
        Loop.Pointer.Press();
        Loop.Pointer.Release();
    }

    public static void LoadScene(string json) => Scenes.Load(Encoding.UTF8.GetBytes(json), "test.scene.json");

    public void Dispose()
    {
        Loop.Dispose();
        Log.Written -= _log.Enqueue;
        Folder.Dispose();
    }
}
