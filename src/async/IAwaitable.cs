using Zorvo.Base.ExportHelper;

namespace Zorvo.Base.Api;

/// <summary>An asynchronous result. It is cold: nothing happens until an awaiter subscribes.</summary>
[NativeProxy]
public interface IAwaitable<out T>
{
    /// <summary>Starts the work anew for this awaiter, which may get its outcome before this returns.</summary>
    [NativeProxyMethod("await")]
    void Await(IAwaiter<T> awaiter);
}
