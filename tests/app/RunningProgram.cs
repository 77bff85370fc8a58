/*
 * Starts the program from the artifacts folder and gathers the lines of both its output streams in
 * one queue. The lines arrive on background threads, while the test thread polls the queue until a
 * text appears or patience runs out.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Vessra.Tests;

/// <summary>The built program in a process of its own, with all that it prints on record.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>
    /// Applies to each wait by itself, not to the whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Process _process;

    /// <param name="environment">Added to this process's, less its display.</param>
    public RunningProgram(string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(Repository.PathOf("artifacts/app/vessra"), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        };
        // Must come before the loop, through which a caller may set a display of its own.
        start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Record;
        _process.ErrorDataReceived += Record;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>
    /// A snapshot; lines that arrive later are not in it.
    /// </summary>
    public string[] Lines => [.. _lines];

    public void WaitFor(string text) => WaitUntil(() => _lines.Any(line => line.Contains(text)), text);

    public void WaitUntil(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), $"Never came: {what}\n{string.Join('\n', _lines)}");

    public int WaitForExit()
    {
        WaitUntil(() => _process.HasExited, "the end of the process");
        // HasExited can turn true while lines are still on their way. This overload without a
        // timeout also waits for the end of both streams, so Lines is complete afterwards.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Kills the process without warning.</summary>
    public void Dispose()
    {
        // Does nothing if the process has already ended.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        // A null marks the end of a stream.
        if (line.Data is not null)
        {
            _lines.Enqueue(line.Data);
        }
    }
}
