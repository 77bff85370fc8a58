using Pathra.Cross.Impl;
using Zorvo.Base.Boxed;

namespace Zorvo.Adapter.Preset;

// Each delegate holds its proxy, and keeps it alive to the end of a call: the finalizer releases the native object.
internal sealed class ProxyAction : BaseNativeProxy, IProxyAction
{
    public object GetAction() => new Action(() =>
    {
        NativeInvocationHandler.Invoke<CrossVoid>(_crossContext, __ref, "call");
        GC.KeepAlive(this);
    });
}

internal sealed class ProxyAction<T0> : BaseNativeProxy, IProxyAction
{
    public object GetAction() => new Action<T0>(t0 =>
    {
        NativeInvocationHandler.Invoke<CrossVoid, T0>(_crossContext, __ref, "call", t0);
        GC.KeepAlive(this);
    });
}

internal sealed class ProxyAction<T0, T1> : BaseNativeProxy, IProxyAction
{
    public object GetAction() => new Action<T0, T1>((t0, t1) =>
    {
        NativeInvocationHandler.Invoke<CrossVoid, T0, T1>(_crossContext, __ref, "call", t0, t1);
        GC.KeepAlive(this);
    });
}

internal sealed class ProxyAction<T0, T1, T2> : BaseNativeProxy, IProxyAction
{
    public object GetAction() => new Action<T0, T1, T2>((t0, t1, t2) =>
    {
        NativeInvocationHandler.Invoke<CrossVoid, T0, T1, T2>(_crossContext, __ref, "call", t0, t1, t2);
        GC.KeepAlive(this);
    });
}

internal sealed class ProxyAction<T0, T1, T2, T3> : BaseNativeProxy, IProxyAction
{
    public object GetAction() => new Action<T0, T1, T2, T3>((t0, t1, t2, t3) =>
    {
        NativeInvocationHandler.Invoke<CrossVoid, T0, T1, T2, T3>(_crossContext, __ref, "call", t0, t1, t2, t3);
        GC.KeepAlive(this);
    });
}
