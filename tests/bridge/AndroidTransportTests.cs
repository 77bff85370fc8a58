/*
 * Drives the Android side of the bridge against a fake Java: direct calls with their replies, the
 * development trace, the messages taken in each frame, and the release of remote references. Start
 * builds an engine around the fake and captures the context through which tests invoke and
 * register objects. Incoming calls are queued on the fake and handled only when the engine steps;
 * releases wait for a step too. Dispose closes the engine first and then checks that the fake has
 * no references left open.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using static Vessra.Tests.Samples;

namespace Vessra.Tests;

/// <summary>Every test also shows that it leaves no Java reference behind.</summary>
public sealed class AndroidTransportTests : IDisposable
{
    private readonly FakeJava _java = new();
    private readonly List<int> _taken = [];
    /// <summary>
    /// Not readonly, because the trace tests replace the engine with a development one while the
    /// fake Java stays the same.
    /// </summary>
    private TestEngine _engine;
    /// <summary>
    /// Set by the callback in Start, which the constructor runs before any test.
    /// </summary>
    private ICrossContext _context = null!;

    public AndroidTransportTests() => _engine = Start(isDevelopment: false);

    private IRemotePlatform Remote => _context.RemotePlatform;

    public void Dispose()
    {
        _engine.Dispose();
        Assert.Equal(0, _java.OpenReferences);
    }

    [Fact]
    public void A_reply_has_one_or_two_texts()
    {
        (string?, string?) Answer(string?[]? reply)
        {
            _java.Reply = reply;
            return Remote.Invoke(1, "f", []);
        }

        // The first text is the result and the second the error, and a missing second text counts
        // the same as null. Other lengths are rejected, and a null array throws.
        Assert.Equal(("r", null), Answer(["r"]));
        Assert.Equal(("r", null), Answer(["r", null]));
        Assert.Equal((null, "e"), Answer([null, "e"]));
        Assert.Throws<NullReferenceException>(() => Answer(null));
        Assert.All<string?[]>([[], ["r", null, null]], reply => Assert.Equal(
            "paramsIntPtrArray.Length must be 1 or 2",
            Assert.Throws<InvalidOperationException>(() => Answer(reply)).Message));
        Assert.Empty(_engine.Logged);
    }

    [Fact]
    public void The_development_trace_hides_what_a_login_sends()
    {
        // The constructor started without development mode, which writes no trace, so that engine
        // has to go first.
        _engine.Dispose();
        _engine = Start(isDevelopment: true);

        Remote.Invoke(-1, "find", ["\"a\"", null]);
        Remote.Invoke(4, "login", ["\"me\"", "\"secret\""]);

        Assert.Equal(
            [
                """AndroidNative Invoke CallStatic before funRef = -1, funName = find, arg = ["\"a\"",null]""",
                "AndroidNative Invoke CallStatic after msgArray = 0x1",
                """AndroidNative Invoke CallStatic before funRef = 4, funName = login, arg = ["***","***"]""",
                "AndroidNative Invoke CallStatic after msgArray = 0x2",
            ],
            _engine.Texts(LogLevel.Info));
        // Masking affects only the log; Java still receives the real arguments.
        Assert.Equal("invoke 4 login \"me\" \"secret\"", _java.Calls[1]);
    }

    /// <summary>
    /// Keys match in any case and at any depth, even in JSON held in a string, and the whole value
    /// under a key is replaced. "tokens" and "token_type" are not credentials. Masking rewrites the
    /// JSON, so 1.50 becomes 1.5, while a text with nothing to hide, or one that does not parse,
    /// stays as it was.
    /// </summary>
    [Theory]
    [InlineData("""{"purchase_token":"secret","tokens":1.50}""", """{"purchase_token":"***","tokens":1.5}""")]
    [InlineData("""[{"header":{"AUTHORIZATION":"secret"}}]""", """[{"header":{"AUTHORIZATION":"***"}}]""")]
    [InlineData("""{"body":"{\"idToken\":{\"a\":\"secret\"}}"}""", """{"body":"{\"idToken\":\"***\"}"}""")]
    [InlineData("""{ "token_type": "token" }""", """{ "token_type": "token" }""")]
    [InlineData("{", "{")]
    public void The_development_trace_hides_credentials_by_their_keys(string sent, string shown)
    {
        _engine.Dispose();
        _engine = Start(isDevelopment: true);

        Remote.Invoke(4, "post", [sent]);

        // The trace prints the arguments as a JSON array, so parsing it takes off one layer of
        // escaping before the comparison.
        Assert.Equal(shown, (string?)JArray.Parse(_engine.Texts(LogLevel.Info)[0].Split("arg = ")[1]).Single());
        Assert.Equal($"invoke 4 post {sent}", _java.Calls[0]);
    }

    [Fact]
    public void One_frame_takes_every_message_and_a_bad_call_costs_one_error()
    {
        var sink = Register<int>(_taken.Add);
        _java.Messages.Enqueue(new() { ["messageType"] = 3 });
        _java.QueueCall(Register<int>(_ => throw new IOException("from the handler")), "take", "0");
        _java.QueueCall(sink, "take", null);
        _java.QueueCall(sink, "unknown");
        _java.QueueCall(sink, "take", "1");
        // This message releases the sink, so the "take" with 2 that follows finds no object and
        // gives the last of the four errors.
        _java.Messages.Enqueue(new() { ["messageType"] = 2, ["ref"] = sink });
        _java.QueueCall(sink, "take", "2");
        // The handler queues another call while the queue is being drained, and the same step has
        // to reach it, hence the 3.
        _java.QueueCall(Register<int>(number => _java.QueueCall(Register<int>(_taken.Add), "take", "3")), "take", "0");

        _engine.Step();

        Assert.Equal([1, 3], _taken);
        Assert.Collection(
            _engine.Texts(LogLevel.Error),
            text => Assert.Contains("from the handler", text),
            text => Assert.StartsWith("System.NullReferenceException", text),
            text => Assert.Contains("Method:unknown expected", text),
            text => Assert.Contains("objRef: 0 not found!", text));
    }

    [Fact]
    public void A_message_that_cannot_be_read_ends_the_drain_and_the_rest_wait_a_frame()
    {
        // The message has no "ref" field, so reading it fails outside the handling of a single
        // call. That ends this frame's drain, and the valid call behind it runs on the second
        // step.
        _java.Messages.Enqueue(new() { ["messageType"] = 1 });
        _java.QueueCall(Register<int>(_taken.Add), "take", "1");

        _engine.Step();
        Assert.Empty(_taken);
        _engine.Step();

        Assert.Equal([1], _taken);
        Assert.Contains("no field ref", Assert.Single(_engine.Texts(LogLevel.Exception)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Releases_wait_for_the_frame_go_newest_first_before_the_pump_and_are_tried_once(bool fails, int errors)
    {
        _java.FailsToRelease = fails;
        Remote.UnRef(1);
        Remote.UnRef(2);
        Assert.Empty(_java.Calls);

        _engine.Step();
        _engine.Step();

        // "consume" is the pump asking for messages, once in each of the two frames. A failed
        // release is logged but not queued again, so two failures give two errors, not four.
        Assert.Equal(["unref 2", "unref 1", "consume", "consume"], _java.Calls);
        Assert.Equal(errors, _engine.Texts(LogLevel.Error).Length);
    }

    [Fact]
    public void A_release_touches_no_scene_once_the_job_list_or_the_engine_is_gone()
    {
        RunOnMainThread.Instance.Owner.Destroy();
        Remote.UnRef(1);
        // With the job list destroyed, UnRef must not bring a new object into the scene.
        Assert.Empty(Scenes.Roots);

        _engine.Loop.Dispose();
        // After the loop is gone the call only has to return without throwing.
        Remote.UnRef(2);
    }

    [Theory]
    [InlineData("""{"order_id":"o-1 \u6f22","Day":5,"extra":[1.5,{"a":null}]}""", typeof(Order))]
    [InlineData("""{"at":"2024-05-06T07:08:09Z","n":-12,"list":[true,1e3]}""", typeof(Dictionary<string, object>))]
    [InlineData("""{"a":{"b":[1,2,{"c":"d"}]},"e":0.25}""", typeof(JObject))]
    [InlineData("""{"__ref":12345,"__type":"remotePlatform"}""", typeof(IService))]
    [InlineData("\"a text with \\\"quotes\\\" in it\"", typeof(string))]
    [InlineData("-1234567", typeof(int))]
    public void A_damaged_message_is_handled_or_costs_one_error_and_the_next_is_unharmed(string text, Type type)
    {
        // Counts damaged calls that got through to the target; the rest have to show up as errors.
        var (handled, sent) = (0, 0);
        var target = Activator.CreateInstance(typeof(Counter<>).MakeGenericType(type), () => { handled++; });
        var objRef = _context.ReferenceManager.Ref(typeof(ISink<>).MakeGenericType(type), target);
        var witness = Register<int>(_taken.Add);

        // The damage covers the method name and the tab as well as the JSON. A lost tab leaves no
        // argument, and an extra one adds another.
        foreach (var damaged in Mutations.Of(Encoding.UTF8.GetBytes($"take\t{text}")))
        {
            var fields = Encoding.UTF8.GetString(damaged).Split('\t');
            _java.QueueCall(objRef, fields[0], fields[1..]);
            // A sound call follows each damaged one, so a message that upset the drain would leave
            // the witness short.
            _java.QueueCall(witness, "take", "1");
            sent++;
        }

        _engine.Step();

        Assert.Equal(sent, _taken.Count);
        Assert.Equal(sent, handled + _engine.Texts(LogLevel.Error).Length);
        // Some mutations must get through and some must fail, otherwise the sum above would prove
        // little.
        Assert.InRange(handled, 1, sent - 1);
    }

    private TestEngine Start(bool isDevelopment)
    {
        var engine = new TestEngine(settings => settings with { Java = _java, IsDevelopment = isDevelopment });
        // BaseSettings hands over the context through the callback. After a restart _context is
        // the new one, so objects registered before belong to the old context.
        AndroidRemotePlatform.Create().BaseSettings(Maps, context => FromRemote(_context = context), _ => null);
        return engine;
    }

    private long Register<T>(Action<T> take) => _context.ReferenceManager.Ref(typeof(ISink<T>), new Sink<T>(take));

    /// <summary>
    /// Only counts, because a damaged message may still yield a valid but different value. It does
    /// not implement ISink&lt;T&gt;, though it is registered under that type.
    /// </summary>
    private sealed class Counter<T>(Action count)
    {
        public void Take(T value) => count();
    }
}
