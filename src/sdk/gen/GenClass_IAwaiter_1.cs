using Pathra.Cross.Impl;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;
using IDisposable = Zorvo.Base.Api.IDisposable;

namespace Quarnet.Adapter.Gen;

/// <summary>A native awaiter, which engine code completes.</summary>
[GenProxyClass(typeof(IAwaiter<>), typeof(GenClass_IAwaiter_1<>), true)]
public sealed class GenClass_IAwaiter_1<T> : BaseNativeProxy, IAwaiter<T>
{
    public void OnSuccess(T t)
    {
        NativeInvocationHandler.Invoke<CrossVoid, T>(_crossContext, __ref, "onSuccess", t);
        GC.KeepAlive(this);
    }

    public void OnError(Exception e)
    {
        NativeInvocationHandler.Invoke<CrossVoid, Exception>(_crossContext, __ref, "onError", e);
        GC.KeepAlive(this);
    }

    public void OnSubscribe(IDisposable disposable)
    {
        NativeInvocationHandler.Invoke<CrossVoid, IDisposable>(_crossContext, __ref, "onSubscribe", disposable);
        GC.KeepAlive(this);
    }
}
