namespace Vessra.Tests;

/// <summary>An engine whose native side writes down each call and answers what the test has queued.</summary>
internal sealed class ScriptedSdk : System.IDisposable
{
    private readonly List<string> _calls = [];
    private readonly Queue<string?[]> _replies = new();
    private readonly FakeJava _java;
    private long _nextEngineId;

    public ScriptedSdk(bool isDevelopment = false)
    {
        _java = new FakeJava { Answer = Answer };
        Engine = new TestEngine(settings => settings with { Java = _java, IsDevelopment = isDevelopment });
    }

    public TestEngine Engine { get; }

    public Action? DuringCall { get; set; }

    public static string EngineText(long id) => $$"""{"__ref":{{id}},"__type":"engine"}""";

    /// <summary>The id that the next engine-side object to be handed over must get.</summary>
    public long ExpectEngineId() => _nextEngineId++;

    /// <summary>Queues a result text, and an error text if given. With none queued, a call finds object 7.</summary>
    public void Reply(params string?[] texts) => _replies.Enqueue(texts);

    /// <summary>The calls since last asked, each as <c>7.method(text, text)</c>.</summary>
    public string[] TakeCalls()
    {
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    /// <summary>Calls an engine-side object, and runs the frame that delivers the call.</summary>
    public void Deliver(long target, string method, params string?[] texts)
    {
        _java.QueueCall(target, method, texts);
        Engine.Step();
    }

    public int ReleasesOf(long id) => _java.Calls.Count(call => call == $"unref {id}");

    public void Dispose() => Engine.Dispose();

    private string?[] Answer(long target, string? method, string?[]? texts)
    {
        _calls.Add($"{target}.{method}({string.Join(", ", texts!)})");
        DuringCall?.Invoke();
        return _replies.TryDequeue(out var reply) ? reply : ["""{"__ref":7}"""];
    }
}
