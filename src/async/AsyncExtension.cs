namespace Zorvo.Base.Api;

public static class AsyncExtension
{
    /// <summary>Lets <c>await</c> apply to a result. Each await subscribes, and so runs the work again.</summary>
    public static MyTaskAwaiter<T> GetAwaiter<T>(this IAwaitable<T> awaitable)
    {
        var adapter = new MyTaskAwaiter<T>();
        awaitable.Await(Awaiter.Create<T>(
            result => adapter.ReportResult(result, null),
            error => adapter.ReportResult(default!, error ?? Unexplained())));
        return adapter;
    }

    // A native "onError" without a text arrives as null, which the adapter would take for a success.
    private static InvalidOperationException Unexplained() => new("The result failed without saying why.");
}
