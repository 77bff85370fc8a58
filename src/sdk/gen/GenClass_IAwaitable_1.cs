using Pathra.Cross.Impl;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.Adapter.Gen;

/// <summary>The result of an asynchronous service method. Each subscription starts the native work anew.</summary>
[GenProxyClass(typeof(IAwaitable<>), typeof(GenClass_IAwaitable_1<>), true)]
public sealed class GenClass_IAwaitable_1<T> : BaseNativeProxy, IAwaitable<T>
{
    public void Await(IAwaiter<T> awaiter)
    {
        NativeInvocationHandler.Invoke<CrossVoid, IAwaiter<T>>(_crossContext, __ref, "await", awaiter);
        // Otherwise the finalizer could release the native object while this call is still on its way there.
        GC.KeepAlive(this);
    }
}
