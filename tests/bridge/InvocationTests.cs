/*
 * Checks calls that go out through Invoke: arguments become texts, FakeRemote records them, and
 * its preset Reply becomes the typed result or an exception. The type arguments name the result
 * first and then each parameter.
 */
using static Pathra.Cross.Impl.NativeInvocationHandler;
using static Vessra.Tests.Samples;

namespace Vessra.Tests;

public sealed class InvocationTests
{
    private readonly FakeRemote _remote = new();
    private readonly CrossContext _context;

    public InvocationTests() => _context = NewContext(_remote);

    [Fact]
    public void Arguments_are_sent_in_order_by_their_declared_types()
    {
        // No reply is set, so result and error are both null and each call returns null.
        Invoke<object>(_context, -1, "none");
        Invoke<object, ISink<int>>(_context, 1, "one", new Sink<int>(_ => { }));
        // Both values are true, yet they are sent as "True" and "true", because one is declared
        // bool and the other object.
        Invoke<object, bool, object>(_context, 2, "two", true, true);
        Invoke<object, int, long, float>(_context, 3, "three", 1, 2, 3.5f);
        Invoke<object, string?, string, char, int>(_context, 4, "four", null, "b", 'c', 4);
        Invoke<object, int, int, int, int, double>(_context, 5, "five", 1, 2, 3, 4, 5.5);

        Assert.Equal(
            [
                "-1.none()",
                """1.one({"__ref":0,"__type":"engine"})""",
                "2.two(True | true)",
                "3.three(1 | 2 | 3.5)",
                """4.four(null | "b" | c | 4)""",
                "5.five(1 | 2 | 3 | 4 | 5.5)",
            ],
            _remote.Calls);
    }

    [Fact]
    public void Nothing_is_sent_when_an_argument_does_not_convert()
    {
        List<object> ring = [];
        // The list contains itself, which Json.NET refuses to write. The first argument converts
        // well, so the empty call list shows that all arguments are converted before anything is
        // sent.
        ring.Add(ring);

        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => Invoke<int, int, object>(_context, 1, "f", 1, ring));
        Assert.Empty(_remote.Calls);
    }

    [Fact]
    public void A_reply_becomes_the_declared_result_unless_it_has_any_error_text()
    {
        Assert.Equal(5, Answer<long>("5", null));
        Assert.Equal(0, Answer<int>(null, null));
        Assert.Null(Answer<string>(null, null));
        // The bare 5 is a JSON number and not a quoted string, so it can't be cast to string.
        Assert.Throws<InvalidCastException>(() => Answer<string>("5", null));
        // Error text wins over a result and is turned into an exception by the samples' entry for
        // Exception, hence IOException. Only null means success; an empty error still throws.
        Assert.Equal("refused", Assert.Throws<IOException>(() => Answer<int>("5", "refused")).Message);
        Assert.Throws<IOException>(() => Answer<int>("5", ""));
    }

    private T Answer<T>(string? result, string? error)
    {
        _remote.Reply = (result, error);
        return Invoke<T>(_context, 1, "f");
    }
}
