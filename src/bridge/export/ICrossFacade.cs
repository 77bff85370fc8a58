using Pathra.Cross.Api;
using Pathra.Cross.Impl;

namespace Pathra.Cross.Export;

/// <summary>The way into a new bridge: install the settings once, then fetch the native root object.</summary>
public interface ICrossFacade
{
    /// <summary>Registers the proxy maps (the last for an interface wins) and adds two converter tables.</summary>
    void BaseSettings(
        IReadOnlyList<ProxyMap> proxyTypes,
        Func<ICrossContext, IReadOnlyDictionary<Type, Func<Type, string, object?>>?> fromRemote,
        Func<IReferenceManager, IReadOnlyDictionary<Type, Func<Type, object?, string>>?> toRemote);

    /// <summary>A new proxy of the native root object. Keep it: when it is collected, the root is released.</summary>
    /// <exception cref="InvalidCastException">No proxy class of this interface is registered.</exception>
    T GetRemotePresetObject<T>();
}
