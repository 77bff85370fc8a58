/*
 * Pins down which signals an awaiter lets through and where an exception from a handler or a
 * result ends up. Recorder writes down what it hears, and its Watch adds what escapes, so each
 * expected text is a full trace in order. By default an awaiter passes one completion and a result
 * turns its exceptions into OnError; the base flags switch off both.
 */
using static Zorvo.Base.Api.Awaitable;
using static Zorvo.Base.Api.Awaiter;

namespace Vessra.Tests;

public sealed class AwaiterTests
{
    /// <summary>
    /// The value 7 has to act like no flags at all. Handles are outside the limit, so they pass
    /// even after a completion.
    /// </summary>
    [Theory]
    [InlineData(null, "handle, value 1, handle")]
    [InlineData((AwaiterFlags)7, "handle, value 1, handle")]
    [InlineData(AwaiterFlags.Base, "handle, value 1, value 2, error late, handle")]
    public void Only_a_base_awaiter_passes_later_completions(AwaiterFlags? flags, string expected)
    {
        var heard = new Recorder();
        var awaiter = flags is null
            ? Awaiter.Create<int>(heard.OnSuccess, heard.OnError, heard.OnSubscribe)
            : Awaiter.Create<int>(heard.OnSuccess, heard.OnError, heard.OnSubscribe, flags.Value);

        awaiter.OnSubscribe(null!);
        awaiter.OnSuccess(1);
        awaiter.OnSuccess(2);
        awaiter.OnError(new IOException("late"));
        awaiter.OnSubscribe(null!);

        Assert.Equal(expected, heard.ToString());
    }

    [Fact]
    public void The_shorter_factories_heed_the_base_flags_too()
    {
        var heard = new Recorder();
        var result = Awaitable.Create<int>(
            awaiter =>
            {
                awaiter.OnSuccess(1);
                awaiter.OnSuccess(2);
                throw new IOException("boom");
            },
            AwaitableFlags.Base);

        // Both sides are base here: the second value is not filtered, and the exception reaches
        // Watch instead of OnError.
        heard.Watch(_ => result.Await(Awaiter.Create<int>(heard.OnSuccess, heard.OnError, AwaiterFlags.Base)));

        Assert.Equal("value 1, value 2, thrown boom", heard.ToString());
    }

    [Fact]
    public void One_chance_is_spent_only_once_a_handler_has_returned()
    {
        var heard = new Recorder { FailsOnSuccess = true };
        var awaiter = Awaiter.Create<int>(heard.OnSuccess, heard.OnError);
        heard.Watch(_ => awaiter.OnSuccess(1));
        // The success handler threw, so its completion did not count and this error still gets
        // through. It returns normally, which shuts out the 2 below.
        awaiter.OnError(new IOException("next"));
        awaiter.OnSuccess(2);
        Assert.Equal("value 1, thrown on value 1, error next", heard.ToString());

        heard = new Recorder { FailsOnError = true };
        awaiter = Awaiter.Create<int>(heard.OnSuccess, heard.OnError);
        heard.Watch(_ => awaiter.OnError(new IOException("first")));
        awaiter.OnSuccess(1);
        Assert.Equal("error first, thrown on error first, value 1", heard.ToString());

        heard = new Recorder();
        // The success handler has not returned when it calls OnError, so the nested error passes.
        // The lambda reads the variable when it runs and so finds the new awaiter.
        awaiter = Awaiter.Create<int>(_ => awaiter.OnError(new IOException("from inside")), heard.OnError);
        awaiter.OnSuccess(1);
        Assert.Equal("error from inside", heard.ToString());
    }

    [Theory]
    [InlineData(null, "error boom")]
    [InlineData((AwaitableFlags)7, "error boom")]
    [InlineData(AwaitableFlags.Base, "thrown boom")]
    public void Only_a_base_result_lets_its_failure_out(AwaitableFlags? flag, string expected)
    {
        static int Fail() => throw new IOException("boom");
        var result = flag is null ? Awaitable.Create(Fail) : Awaitable.Create(Fail, flag.Value);

        Assert.Equal(expected, new Recorder().Watch(result.Await).ToString());
    }

    [Fact]
    public void A_catching_result_reports_a_failing_success_handler_but_not_a_failing_error_handler()
    {
        var heard = new Recorder { FailsOnSuccess = true, FailsOnError = true };

        heard.Watch(_ => Awaitable.Create(() => 1).Await(Awaiter.Create<int>(heard.OnSuccess, heard.OnError)));

        // The handler throws "on value 1", the result catches that and calls OnError, and what
        // OnError throws has no catch left and reaches Watch.
        Assert.Equal("value 1, error on value 1, thrown on error on value 1", heard.ToString());
    }
}
