namespace Pathra.Cross.Export;

/// <summary>Registers one native-backed interface. Generic types are given as their definitions.</summary>
public class ProxyMap(Type iType, Type cType, IReadOnlyDictionary<string, string> methodAliasDic)
{
    public Type ApiType { get; } = iType;

    /// <summary>The proxy class.</summary>
    public Type ImplType { get; } = cType;

    /// <summary>From native method name to engine method name.</summary>
    public IReadOnlyDictionary<string, string> MethodsDic { get; } = methodAliasDic;
}
