using Pathra.Cross.Impl;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;
using IDisposable = Zorvo.Base.Api.IDisposable;

namespace Quarnet.Adapter.Gen;

/// <summary>The cancellation handle that a native result hands to its awaiter.</summary>
[GenProxyClass(typeof(IDisposable), typeof(GenClass_IDisposable), false)]
public sealed class GenClass_IDisposable : BaseNativeProxy, IDisposable
{
    public void Cancel()
    {
        NativeInvocationHandler.Invoke<CrossVoid>(_crossContext, __ref, "cancel");
        GC.KeepAlive(this);
    }

    public bool IsCanceled()
    {
        var result = NativeInvocationHandler.Invoke<bool>(_crossContext, __ref, "isCanceled");
        GC.KeepAlive(this);
        return result;
    }
}
