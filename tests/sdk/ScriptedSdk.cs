namespace Vessra.Tests;

/// <summary>An engine whose native side writes down each call and answers what the test has queued.</summary>
internal sealed class ScriptedSdk : IJavaBridge, IJavaClass, System.IDisposable
{
    private readonly List<string> _calls = [];
    private readonly Queue<string?[]> _replies = new();
    private (long Target, string Method, string?[] Texts) _message;
    private bool _hasMessage;
    private string?[] _array = [];
    private long _nextEngineId;

    public ScriptedSdk(bool isDevelopment = false) =>
        Engine = new TestEngine(settings => settings with { Java = this, IsDevelopment = isDevelopment });

    public TestEngine Engine { get; }

    public List<long> Released { get; } = [];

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
        (_message, _hasMessage) = ((target, method, texts), true);
        Engine.Step();
    }

    public IJavaClass FindClass(string fullName) => this;

    public JavaRef CallStatic(string method, long number, string? text, string?[]? texts)
    {
        _calls.Add($"{number}.{text}({string.Join(", ", texts!)})");
        DuringCall?.Invoke();
        _array = _replies.TryDequeue(out var reply) ? reply : ["""{"__ref":7}"""];
        return new JavaRef(1);
    }

    public JavaRef CallStatic(string method) => new(Interlocked.Exchange(ref _hasMessage, false) ? 1 : 0);

    public void CallStaticVoid(string method, long number) => Released.Add(number);

    public int GetIntField(JavaRef target, string name) => 1;

    public long GetLongField(JavaRef target, string name) => _message.Target;

    public string? GetStringField(JavaRef target, string name) => _message.Method;

    public JavaRef GetObjectField(JavaRef target, string name)
    {
        _array = _message.Texts;
        return new JavaRef(1);
    }

    public string?[] ReadStrings(JavaRef array) => _array;

    public void Release(JavaRef reference)
    {
    }

    public void Dispose() => Engine.Dispose();
}
