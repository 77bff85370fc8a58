using Pathra.Cross.Impl;

namespace Pathra.Cross.Export;

/// <summary>Written only while the bridge is set up, so any thread can read it without a lock.</summary>
internal sealed class ProxyTypeStorage : IProxyTypeStorage, IAttachCrossContext
{
    private readonly Dictionary<Type, ProxyTypeData> _dict = [];

    public Action OnProvide(ICrossContext context)
    {
        context.Storage = this;
        return () => { };
    }

    public void Put(Type iType, Type cType, IReadOnlyDictionary<string, string> methodAliasDict)
    {
        object Create(Type[] typeArguments) =>
            Activator.CreateInstance(cType.IsGenericTypeDefinition ? cType.MakeGenericType(typeArguments) : cType)!;

        _dict[iType] = new ProxyTypeData(Create, iType, cType, methodAliasDict);
    }

    public ProxyTypeData? GetProxyTypeData(Type type) => _dict.GetValueOrDefault(type.TableKey());

    /// <summary>Makes a new, unbound proxy.</summary>
    /// <exception cref="KeyNotFoundException">The interface is not registered.</exception>
    public TI? Get<TI>() => Get(typeof(TI)).Cast<TI>();

    public void Get<TI>(out TI? proxy) => proxy = Get<TI>();

    private object Get(Type type) => _dict[type.TableKey()].Getter(type.GenericTypeArguments);
}
