using System.Reflection;
using Pathra.Cross.Export;
using Zorvo.Base.ExportHelper;

namespace Zorvo.Adapter;

public static class ProxyInfoHelper
{
    /// <summary>One map for each pair of interface and proxy class, with the native names of its methods.</summary>
    public static List<ProxyMap> GetMethodsDic(IReadOnlyDictionary<Type, Type> proxyDic) =>
        [.. proxyDic.Select(pair => new ProxyMap(pair.Key, pair.Value, MethodNamesByAlias(pair.Value)))];

    private static Dictionary<string, string> MethodNamesByAlias(Type proxyClass)
    {
        var names = new Dictionary<string, string>();
        foreach (var method in proxyClass.GetCustomAttribute<GenProxyClass>()!.ApiType.GetMethods())
        {
            if (method.GetCustomAttribute<NativeProxyMethodAttribute>() is { } native)
            {
                names[native.Alias] = method.Name;
            }
        }

        return names;
    }
}
