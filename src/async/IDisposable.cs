using Zorvo.Base.ExportHelper;

namespace Zorvo.Base.Api;

/// <summary>The cancellation handle of one subscription; unrelated to <see cref="System.IDisposable"/>.</summary>
[NativeProxy]
public interface IDisposable
{
    [NativeProxyMethod("cancel")]
    void Cancel();

    [NativeProxyMethod("isCanceled")]
    bool IsCanceled();
}
