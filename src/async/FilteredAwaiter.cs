namespace Zorvo.Base.Api;

/// <summary>An awaiter that lets completions through until one of them has been handled without an exception.</summary>
internal abstract class FilteredAwaiter<T> : IAwaiter<T>
{
    private readonly Action<IDisposable> disposable;

    // Set only after the handler returns, so that a handler's own failure can still reach OnError.
    private bool hadPassed;

    protected FilteredAwaiter(Action<IDisposable> disposable) => this.disposable = disposable;

    public void OnSuccess(T t)
    {
        if (!hadPassed)
        {
            OnFilteredSuccess(t);
            hadPassed = true;
        }
    }

    public void OnError(Exception e)
    {
        if (!hadPassed)
        {
            OnFilteredError(e);
            hadPassed = true;
        }
    }

    public void OnSubscribe(IDisposable vDisposable) => disposable(vDisposable);

    protected abstract void OnFilteredSuccess(T t);

    protected abstract void OnFilteredError(Exception e);
}
