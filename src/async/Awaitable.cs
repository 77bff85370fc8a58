namespace Zorvo.Base.Api;

/// <summary>Makes results from delegates.</summary>
public static class Awaitable
{
    public enum AwaitableFlags
    {
        /// <summary>What the subscribe action throws leaves <see cref="IAwaitable{T}.Await"/>.</summary>
        Base = 0,

        /// <summary>What the subscribe action or a handler inside it throws goes to the awaiter's OnError.</summary>
        TryCaught = 1,
    }

    /// <param name="action">Runs once for each subscription, and reports to the awaiter then or later.</param>
    public static IAwaitable<T> Create<T>(Action<IAwaiter<T>> action, AwaitableFlags flag = AwaitableFlags.TryCaught) =>
        _createAwaitable(action, flag);

    /// <param name="func">Runs once for each subscription; its value is the result.</param>
    public static IAwaitable<T> Create<T>(Func<T> func, AwaitableFlags flag = AwaitableFlags.TryCaught) =>
        _createAwaitable<T>(awaiter => awaiter.OnSuccess(func()), flag);

    internal static IAwaitable<T> _createAwaitable<T>(Action<IAwaiter<T>> action, AwaitableFlags flag) =>
        flag == AwaitableFlags.Base ? new BaseActionAwaitable<T>(action) : new TryCaughtActionAwaitable<T>(action);

    internal sealed class BaseActionAwaitable<T1>(Action<IAwaiter<T1>> taskAction) : IAwaitable<T1>
    {
        public void Await(IAwaiter<T1> awaiter) => taskAction(awaiter);
    }

    internal sealed class TryCaughtActionAwaitable<T1>(Action<IAwaiter<T1>> taskAction) : IAwaitable<T1>
    {
        public void Await(IAwaiter<T1> awaiter)
        {
            try
            {
                taskAction(awaiter);
            }
            catch (Exception e)
            {
                awaiter.OnError(e);
            }
        }
    }
}
