using Vessra.Engine;

namespace Pathra.Cross.Impl;

/// <summary>
/// The base of every proxy of a native object, which is released when the proxy is collected. A method that passes
/// <see cref="__ref"/> to a call must keep the proxy alive until that call has returned.
/// </summary>
public abstract class BaseNativeProxy : IRemoteProxy
{
    /// <summary>The native object's number, filled from its reference text.</summary>
    public long __ref;

    public string? __type;

    /// <summary>Null until the proxy is bound.</summary>
    protected ICrossContext _crossContext = null!;

    ~BaseNativeProxy()
    {
        try
        {
            _crossContext?.RemotePlatform?.UnRef(__ref);
        }
        catch (Exception error)
        {
            // Out of a finalizer, it would end the process.
            Log.Exception(error);
        }
    }

    public virtual ICrossContext CrossContext
    {
        set => _crossContext = value;
    }
}
