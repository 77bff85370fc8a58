namespace Zorvo.Base.Api;

/// <summary>
/// A link of a running chain: it has one chance, drops cancellation handles and passes errors on. Links are classes
/// rather than awaiters over delegates so that a run allocates one object for each stage.
/// </summary>
internal abstract class StageAwaiter<T, TN>(IAwaiter<TN> next) : FilteredAwaiter<T>(Awaiter.ListenDisposable)
{
    protected IAwaiter<TN> Next { get; } = next;

    protected override void OnFilteredError(Exception e) => Next.OnError(e);
}
