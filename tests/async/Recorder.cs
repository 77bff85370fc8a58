namespace Vessra.Tests;

/// <summary>An unfiltered awaiter that writes down all it hears. It can be told to throw from its handlers.</summary>
internal sealed class Recorder : IAwaiter<int>
{
    private readonly List<string> _heard = [];

    public bool FailsOnSuccess { get; init; }

    public bool FailsOnError { get; init; }

    public void OnSuccess(int t) => Hear($"value {t}", FailsOnSuccess);

    public void OnError(Exception e) => Hear($"error {e.Message}", FailsOnError);

    public void OnSubscribe(IHandle disposable) => Hear("handle", fails: false);

    /// <summary>Runs the action, and writes down what it throws as well.</summary>
    public Recorder Watch(Action<Recorder> action)
    {
        if (Record.Exception(() => action(this)) is { } thrown)
        {
            _heard.Add($"thrown {thrown.Message}");
        }

        return this;
    }

    public override string ToString() => string.Join(", ", _heard);

    private void Hear(string what, bool fails)
    {
        _heard.Add(what);
        if (fails)
        {
            throw new IOException($"on {what}");
        }
    }
}
