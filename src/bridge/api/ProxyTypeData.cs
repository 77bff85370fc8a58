using System.Collections.Concurrent;

namespace Pathra.Cross.Export;

public class ProxyTypeData(
    Func<Type[], object> getter, Type interfaceType, Type classType, IReadOnlyDictionary<string, string>? alias)
{
    private readonly ConcurrentDictionary<Type, Type> _constructedClasses = new();

    public ProxyTypeData(Func<Type[], object> getter, Type interfaceType, Type classType)
        : this(getter, interfaceType, classType, alias: null)
    {
    }

    public Type InterfaceType { get; } = interfaceType;

    /// <summary>Makes an unbound proxy, given the type arguments if its class is generic.</summary>
    public Func<Type[], object> Getter { get; } = getter;

    public Type ClassType { get; } = classType;

    /// <summary>From native method name to engine method name.</summary>
    public IReadOnlyDictionary<string, string>? MethodAliasDict { get; } = alias;

    internal Type ClassFor(Type type) => type.IsConstructedGenericType
        ? _constructedClasses.GetOrAdd(
            type, static (type, definition) => definition.MakeGenericType(type.GenericTypeArguments), ClassType)
        : ClassType;
}
