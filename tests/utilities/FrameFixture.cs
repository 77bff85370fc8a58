namespace Vessra.Tests;

/// <summary>A running engine, and a record of the callbacks that ran.</summary>
public abstract class FrameFixture : IDisposable
{
    private readonly List<string> _calls = [];

    protected TestEngine Engine { get; } = new();

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Note(string call) => _calls.Add(call);

    protected Action Noting(string call, Action? then = null) => () =>
    {
        Note(call);
        then?.Invoke();
    };

    protected Action Failing(string call) => Noting(call, () => throw new InvalidOperationException("boom"));

    /// <summary>Runs one frame and returns the calls noted since the last.</summary>
    protected string Frame(double seconds = 0)
    {
        Engine.Step(seconds);
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    protected string[] Frames(params double[] seconds) => [.. seconds.Select(Frame)];
}
