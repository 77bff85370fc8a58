namespace Zorvo.Base.Api;

public static class AsyncExtension
{
    /// <summary>Lets <c>await</c> apply to a result. Each await subscribes, and so runs the work again.</summary>
    public static MyTaskAwaiter<T> GetAwaiter<T>(this IAwaitable<T> awaitable)
    {
        var adapter = new MyTaskAwaiter<T>();
        awaitable.Await(Awaiter.Create<T>(
            result => adapter.ReportResult(result, null),
            error => adapter.ReportResult(default!, error)));
        return adapter;
    }
}
