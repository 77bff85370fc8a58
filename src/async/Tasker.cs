namespace Zorvo.Base.Api;

/// <summary>Starts chains and makes ready results.</summary>
public static class Tasker
{
    public static Tasker<T> Create<T>(IAwaitable<T> _base) => Seed().TaskMap(_ => _base);

    public static Tasker<T> Just<T>(T @base) => Seed().Map(_ => @base);

    public static IAwaitable<TR> Error<TR>(Exception ex) =>
        Create(Awaitable.Create<TR>(awaiter => awaiter.OnError(ex))).ToTask();

    public static IAwaitable<TR> Success<TR>(TR tr) =>
        Create(Awaitable.Create<TR>(awaiter => awaiter.OnSuccess(tr))).ToTask();

    private static Tasker<int> Seed()
    {
        var source = new Source();
        return new Tasker<int>(source, source.DispatchAction);
    }
}

/// <summary>
/// A chain of stages over results. Building one runs nothing and leaves the chain it extends unchanged; every
/// subscription runs it from its start.
/// </summary>
/// <remarks>
/// <see cref="Map"/> and <see cref="TaskMap"/> catch nothing. What their functions or a handler throw goes up the
/// call stack to the nearest catching result or <see cref="DoOnError"/> recovery, and flows on from there as an
/// error. With neither on the stack it is thrown at whoever started or completed the run, and no handler hears of it.
/// </remarks>
public class Tasker<T>
{
    private readonly IAwaitable<T> _base;
    private readonly Action dispatch;

    internal Tasker(IAwaitable<T> _base, Action dispatch)
    {
        this._base = _base;
        this.dispatch = dispatch;
    }

    public Tasker<TN> Map<TN>(Func<T, TN> func) => Then<TN>(next => _base.Await(new MapAwaiter<TN>(func, next)));

    /// <summary>Goes on with the outcome of the result that the function returns.</summary>
    public Tasker<TN> TaskMap<TN>(Func<T, IAwaitable<TN>> func) =>
        Then<TN>(next => _base.Await(new TaskMapAwaiter<TN>(func, next)));

    /// <summary>Replaces an error by the outcome of the function's result, or by what that recovery throws.</summary>
    public Tasker<T> DoOnError(Func<Exception, IAwaitable<T>> func) =>
        Then<T>(next => _base.Await(new RecoveryAwaiter(func, next)));

    /// <summary>The chain as a result. What is thrown while a run starts reaches the subscriber's OnError.</summary>
    public IAwaitable<T> ToTask() => Awaitable.Create<T>(subscriber => Run(new Relay<T>(subscriber)));

    /// <summary>Runs the chain. This catches nothing: what is thrown while the run starts may be thrown here.</summary>
    public void Await(Action<T> onSuccess, Action<Exception> onError) => Run(Awaiter.Create(onSuccess, onError));

    private Tasker<TN> Then<TN>(Action<IAwaiter<TN>> subscribe) => new(Awaitable.Create(subscribe), dispatch);

    // All stages are subscribed before the start, so that no stage's catch frame is on the stack when values flow.
    private void Run(IAwaiter<T> consumer)
    {
        _base.Await(consumer);
        dispatch();
    }

    private sealed class MapAwaiter<TN>(Func<T, TN> func, IAwaiter<TN> next) : StageAwaiter<T, TN>(next)
    {
        protected override void OnFilteredSuccess(T t) => Next.OnSuccess(func(t));
    }

    private sealed class TaskMapAwaiter<TN>(Func<T, IAwaitable<TN>> func, IAwaiter<TN> next) : StageAwaiter<T, TN>(next)
    {
        protected override void OnFilteredSuccess(T t) => func(t).Await(new Relay<TN>(Next));
    }

    private sealed class RecoveryAwaiter(Func<Exception, IAwaitable<T>> func, IAwaiter<T> next) : Relay<T>(next)
    {
        protected override void OnFilteredError(Exception e)
        {
            try
            {
                func(e).Await(new Relay<T>(Next));
            }
            catch (Exception failure)
            {
                Next.OnError(failure);
            }
        }
    }
}
