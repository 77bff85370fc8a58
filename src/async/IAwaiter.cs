using Zorvo.Base.ExportHelper;

namespace Zorvo.Base.Api;

/// <summary>
/// Receives the outcome of a result, on the thread that completes it. The native side finds these methods by name,
/// so a class that awaits a native result must have each of them as a public method, without overloads.
/// </summary>
[NativeProxy]
public interface IAwaiter<in T>
{
    [NativeProxyMethod("onSuccess")]
    void OnSuccess(T t);

    [NativeProxyMethod("onError")]
    void OnError(Exception e);

    /// <summary>Hands over a cancellation handle. It is no completion, and may come at any time or never.</summary>
    [NativeProxyMethod("onSubscribe")]
    void OnSubscribe(IDisposable disposable);
}
