namespace Pathra.Cross.Export;

/// <summary>Knows each native-backed interface's proxy class and native method names.</summary>
public interface IProxyTypeStorage
{
    /// <summary>Registers an interface, or a generic one's definition, replacing an earlier entry.</summary>
    /// <param name="methodAliasDict">From native method name to engine method name.</param>
    void Put(Type iType, Type cType, IReadOnlyDictionary<string, string> methodAliasDict);

    /// <summary>A constructed generic type is looked up by its definition.</summary>
    ProxyTypeData? GetProxyTypeData(Type type);
}
