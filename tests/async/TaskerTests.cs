/*
 * Tests chains of Map, TaskMap and DoOnError, mainly where an exception thrown in a stage comes
 * out. Stages run nested inside the call that completes their source, so an exception travels up
 * the stack to the nearest frame that catches, not down the chain to the next DoOnError. Such
 * frames belong to catching results, to the recovery step and to ToTask. Tests compare a bare
 * Await through Run with ToTask, and use Pending where completion has to come later.
 */
namespace Vessra.Tests;

public sealed class TaskerTests
{
    private static readonly IAwaitable<int> Failed = Tasker.Error<int>(new IOException("failed"));

    /// <summary>
    /// Boom runs at subscription and the base flag lets it out, so Await itself throws. BoomTask
    /// differs in that it throws before there is a result to subscribe to.
    /// </summary>
    private static readonly IAwaitable<int> Unsubscribable =
        Awaitable.Create(() => Boom(0), Awaitable.AwaitableFlags.Base);

    /// <summary>
    /// The chains are shared by the rows and run more than once, which works because a chain does
    /// nothing until it is awaited. "every stage" gives (5 + 1) * 2 = 12 and skips its recovery,
    /// and "recovered" gives 6, the length of "failed".
    /// </summary>
    private static readonly Dictionary<string, Tasker<int>> Chains = new()
    {
        ["plain"] = Tasker.Just(5),
        ["every stage"] = Tasker.Just(5).Map(x => x + 1).TaskMap(x => Tasker.Success(x * 2)).DoOnError(BoomTask),
        ["error past maps"] = Tasker.Create(Failed).Map(Boom).TaskMap(BoomTask),
        ["recovered"] = Tasker.Create(Failed).Map(Boom).DoOnError(error => Tasker.Success(error.Message.Length)),
        ["map throws"] = Tasker.Just(5).Map(Boom),
        ["map throws before a recovery"] = Tasker.Just(5).Map(Boom).DoOnError(_ => Tasker.Success(0)),
        ["task map can't subscribe"] = Tasker.Just(5).TaskMap(_ => Unsubscribable),
        ["map throws inside a catching result"] = Tasker.Create(Tasker.Success(5)).Map(Boom),
        ["recovery throws"] = Tasker.Create(BareError()).DoOnError(BoomTask),
        ["recovery can't subscribe"] = Tasker.Create(BareError()).DoOnError(_ => Unsubscribable),
        ["catching result"] = Tasker.Create(Tasker.Success(5)),
        ["bare recovery"] = Tasker.Create(BareError())
            .DoOnError(_ => Awaitable.Create(() => 5, Awaitable.AwaitableFlags.Base)),
    };

    /// <summary>
    /// "map throws before a recovery" shows that DoOnError does not see an exception from an
    /// earlier Map: the bare await throws it, and only ToTask turns it into an error. When the
    /// source is a catching result, its frame encloses the map and reports the error even without
    /// ToTask.
    /// </summary>
    [Theory]
    [InlineData("plain", "value 5", "value 5")]
    [InlineData("every stage", "value 12", "value 12")]
    [InlineData("error past maps", "error failed", "error failed")]
    [InlineData("recovered", "value 6", "value 6")]
    [InlineData("map throws", "thrown boom", "error boom")]
    [InlineData("map throws before a recovery", "thrown boom", "error boom")]
    [InlineData("task map can't subscribe", "thrown boom", "error boom")]
    [InlineData("map throws inside a catching result", "error boom", "error boom")]
    [InlineData("recovery throws", "error boom", "error boom")]
    [InlineData("recovery can't subscribe", "error boom", "error boom")]
    public void An_exception_goes_to_the_nearest_catch_frame(string chain, string byAwait, string byToTask)
    {
        Assert.Equal(byAwait, new Recorder().Watch(heard => Run(Chains[chain], heard)).ToString());
        Assert.Equal(byToTask, new Recorder().Watch(Chains[chain].ToTask().Await).ToString());
    }

    /// <summary>
    /// The success handler also runs inside the source's call. Under a catch frame its own
    /// exception comes back to it as an error, and without one it escapes to the caller.
    /// </summary>
    [Theory]
    [InlineData("plain", "value 5, thrown on value 5")]
    [InlineData("catching result", "value 5, error on value 5")]
    [InlineData("bare recovery", "value 5, error on value 5")]
    public void A_failing_success_handler_hears_of_it_only_under_a_catch_frame(string chain, string byAwait)
    {
        static string Watch(Action<Recorder> run) => new Recorder { FailsOnSuccess = true }.Watch(run).ToString();

        Assert.Equal(byAwait, Watch(heard => Run(Chains[chain], heard)));
        Assert.Equal("value 5, error on value 5", Watch(Chains[chain].ToTask().Await));
    }

    [Fact]
    public void A_failure_after_a_late_completion_is_thrown_at_the_completer_and_leaves_the_run_open()
    {
        var pending = new Pending();
        var heard = new Recorder();
        Tasker.Create(pending).Map(x => x == 0 ? Boom(x) : x).ToTask().Await(heard);

        // Await has returned, so the catch frame of ToTask is off the stack and the exception hits
        // whoever completes the source. The run has passed nothing on yet, so the next value still
        // gets through.
        heard.Watch(_ => pending.Subscriber.OnSuccess(0));
        pending.Subscriber.OnSuccess(1);

        Assert.Equal("thrown boom, value 1", heard.ToString());
    }

    [Fact]
    public void A_run_passes_one_completion_and_no_cancellation_handle()
    {
        var pending = new Pending();
        var heard = new Recorder();
        Tasker.Create(pending).ToTask().Await(heard);

        // Unlike a plain awaiter, a run swallows the handle.
        pending.Subscriber.OnSubscribe(null!);
        pending.Subscriber.OnSuccess(1);
        pending.Subscriber.OnSuccess(2);
        pending.Subscriber.OnError(new IOException("late"));

        Assert.Equal("value 1", heard.ToString());
    }

    [Fact]
    public void Chains_are_cold_and_their_branches_run_apart()
    {
        var pending = new Pending();
        var heard = new Recorder();
        var trunk = Tasker.Create(pending);
        Tasker<int>[] runs = [trunk.Map(x => x + 10), trunk.Map(x => x + 20), trunk, trunk];
        Assert.Empty(pending.Subscribers);

        Array.ForEach(runs, chain => Run(chain, heard));
        Assert.Equal("", heard.ToString());
        // Subscribers are in the order of the runs, so index 1 adds 20 and gives 21, 3 stays 3, 0
        // adds 10 and gives 10, and 2 stays 2.
        foreach (var run in new[] { 1, 3, 0, 2 })
        {
            pending.Subscribers[run].OnSuccess(run);
        }

        Assert.Equal("value 21, value 3, value 10, value 2", heard.ToString());
    }

    [Fact]
    public void A_source_signals_whoever_subscribed_last()
    {
        var source = new Source();
        var dispatch = source.DispatchAction;
        // With no subscriber yet the signal fails. The same delegate works below, so it looks up
        // the subscriber when it is called.
        Assert.Throws<NullReferenceException>(dispatch);
        var (first, second) = (new Recorder(), new Recorder());

        source.Await(first);
        source.Await(second);
        dispatch();

        Assert.Equal(("", "value -1"), (first.ToString(), second.ToString()));
    }

    /// <summary>
    /// Uses the overload with two handlers and leaves out ToTask, so no extra catch frame hides
    /// where an exception goes.
    /// </summary>
    private static void Run(Tasker<int> chain, Recorder heard) => chain.Await(heard.OnSuccess, heard.OnError);

    /// <summary>Fails with no catch frame of its own on the stack.</summary>
    private static IAwaitable<int> BareError() =>
        Awaitable.Create<int>(awaiter => awaiter.OnError(new IOException("bare")), Awaitable.AwaitableFlags.Base);

    private static int Boom(int value) => throw new IOException("boom");

    private static IAwaitable<int> BoomTask<T>(T value) => throw new IOException("boom");
}
