using Pathra.Cross.Impl;

namespace Pathra.Cross.Export;

public static class ProxyTypeStorageExtension
{
    /// <summary>The proxy class of an interface, with the interface's type arguments; null if it has none.</summary>
    public static Type? GetType(this IProxyTypeStorage? proxyTypeStorage, Type type) =>
        proxyTypeStorage.IsNotNull("proxyTypeStorage != null").GetProxyTypeData(type)?.ClassFor(type);
}
