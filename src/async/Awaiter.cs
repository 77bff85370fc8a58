namespace Zorvo.Base.Api;

/// <summary>Makes awaiters from delegates.</summary>
public static class Awaiter
{
    public enum AwaiterFlags
    {
        /// <summary>Drops every completion after the first whose handler returned normally.</summary>
        OneChance = 0,

        /// <summary>Passes every call on.</summary>
        Base = 1,
    }

    /// <summary>Makes an awaiter that drops any cancellation handle.</summary>
    public static IAwaiter<T> Create<T>(
        Action<T> onSuccess, Action<Exception> onError, AwaiterFlags awaiterFlags = AwaiterFlags.OneChance) =>
        Create(onSuccess, onError, ListenDisposable, awaiterFlags);

    /// <param name="disposable">Gets every cancellation handle, also after the completion.</param>
    public static IAwaiter<T> Create<T>(
        Action<T> onSuccess,
        Action<Exception> onError,
        Action<IDisposable> disposable,
        AwaiterFlags awaiterFlags = AwaiterFlags.OneChance) =>
        awaiterFlags == AwaiterFlags.Base
            ? new BaseActionAwaiter<T>(onSuccess, onError, disposable)
            : new FilteredActionAwaiter<T>(onSuccess, onError, disposable);

    internal static void ListenDisposable(IDisposable disposable)
    {
    }

    internal sealed class BaseActionAwaiter<T1>(
        Action<T1> onSuccess, Action<Exception> onError, Action<IDisposable> disposable) : IAwaiter<T1>
    {
        public void OnSuccess(T1 t) => onSuccess(t);

        public void OnError(Exception e) => onError(e);

        public void OnSubscribe(IDisposable vDisposable) => disposable(vDisposable);
    }

    internal sealed class FilteredActionAwaiter<T1>(
        Action<T1> onSuccess, Action<Exception> onError, Action<IDisposable> disposable)
        : FilteredAwaiter<T1>(disposable)
    {
        protected override void OnFilteredSuccess(T1 t) => onSuccess(t);

        protected override void OnFilteredError(Exception e) => onError(e);
    }
}
