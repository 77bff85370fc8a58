using Pathra.Cross.Impl;

namespace Zorvo.Adapter.Preset;

// Each delegate holds its proxy, and keeps it alive to the end of a call: the finalizer releases the native object.
internal sealed class ProxyFunc<TR> : BaseNativeProxy, IProxyFunc
{
    public object GetFunc() => new Func<TR>(() =>
    {
        var result = NativeInvocationHandler.Invoke<TR>(_crossContext, __ref, "call");
        GC.KeepAlive(this);
        return result;
    });
}

internal sealed class ProxyFunc<T0, TR> : BaseNativeProxy, IProxyFunc
{
    public object GetFunc() => new Func<T0, TR>(t0 =>
    {
        var result = NativeInvocationHandler.Invoke<TR, T0>(_crossContext, __ref, "call", t0);
        GC.KeepAlive(this);
        return result;
    });
}

internal sealed class ProxyFunc<T0, T1, TR> : BaseNativeProxy, IProxyFunc
{
    public object GetFunc() => new Func<T0, T1, TR>((t0, t1) =>
    {
        var result = NativeInvocationHandler.Invoke<TR, T0, T1>(_crossContext, __ref, "call", t0, t1);
        GC.KeepAlive(this);
        return result;
    });
}

internal sealed class ProxyFunc<T0, T1, T2, TR> : BaseNativeProxy, IProxyFunc
{
    public object GetFunc() => new Func<T0, T1, T2, TR>((t0, t1, t2) =>
    {
        var result = NativeInvocationHandler.Invoke<TR, T0, T1, T2>(_crossContext, __ref, "call", t0, t1, t2);
        GC.KeepAlive(this);
        return result;
    });
}

internal sealed class ProxyFunc<T0, T1, T2, T3, TR> : BaseNativeProxy, IProxyFunc
{
    public object GetFunc() => new Func<T0, T1, T2, T3, TR>((t0, t1, t2, t3) =>
    {
        var result = NativeInvocationHandler.Invoke<TR, T0, T1, T2, T3>(_crossContext, __ref, "call", t0, t1, t2, t3);
        GC.KeepAlive(this);
        return result;
    });
}
