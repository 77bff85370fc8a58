/*
 * Passes calls by method name to a native object through NativeInvocationHandler, using the
 * context and reference held by the proxy's base class.
 */
using Pathra.Cross.Impl;
using Zorvo.Base.Api;

namespace Vessra.Tests;

/// <summary>Any native object of the adapter: the root, or its service "Probe".</summary>
public interface IProbe
{
    TR Call<TR, T>(string method, T argument);

    void Call<T0, T1>(string method, T0 first, T1 second);
}

public class Probe : BaseNativeProxy, IProbe
{
    public TR Call<TR, T>(string method, T argument)
    {
        var result = NativeInvocationHandler.Invoke<TR, T>(_crossContext, __ref, method, argument);
        // The proxy must stay reachable until the call has returned; otherwise it could be
        // collected while its reference is still in use.
        GC.KeepAlive(this);
        return result;
    }

    public void Call<T0, T1>(string method, T0 first, T1 second)
    {
        // The reply is asked for as a plain object and dropped.
        NativeInvocationHandler.Invoke<object, T0, T1>(_crossContext, __ref, method, first, second);
        GC.KeepAlive(this);
    }
}

public sealed class NativeAwaitable<T> : Probe, IAwaitable<T>
{
    /// <summary>
    /// The awaiter crosses as the argument of the native "await", which reports back through it.
    /// </summary>
    public void Await(IAwaiter<T> awaiter) => Call<object, IAwaiter<T>>("await", awaiter);
}
