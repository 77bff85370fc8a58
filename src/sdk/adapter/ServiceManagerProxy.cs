using System.Reflection;
using Pathra.Cross.Impl;
using Quarnet.ZorvoSDK.Services.PresetObject;
using Vessra.Engine;
using Zorvo.Base.ExportHelper;
using static System.FormattableString;

namespace Zorvo.Services.PresetObject;

[GenProxyClass(typeof(IServiceManager), typeof(ServiceManagerProxy), false)]
public sealed class ServiceManagerProxy : BaseNativeProxy, IServiceManager
{
    private static readonly Func<Type, string> Type2ApiName = type => ApiNameMappings.TryGetValue(type, out var name)
        ? name
        : throw new KeyNotFoundException($"type:{type.FullName} not found!");

    private static IDictionary<Type, string>? _apiNameMappings;

    private static IDictionary<Type, string> ApiNameMappings => _apiNameMappings ??=
        typeof(IServiceManager).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(NativeAlias)))
            .ToDictionary(type => type, type => type.GetCustomAttribute<NativeAlias>()!.Alias);

    public T GetService<T>(string extra)
    {
        var name = Type2ApiName(typeof(T));
        if (Host.IsDevelopment)
        {
            ZorvoLogger.Log(Invariant($"GetService __ref = {__ref}, apiName = {name}, extra = {extra}"));
        }

        var service = NativeInvocationHandler.Invoke<T, string, string>(
            _crossContext, __ref, "findService", name, extra);
        GC.KeepAlive(this);
        return service;
    }

    public T GetService<T>()
    {
        var name = Type2ApiName(typeof(T));
        if (Host.IsDevelopment)
        {
            ZorvoLogger.Log(Invariant($"GetService __ref = {__ref}, apiName = {name}"));
        }

        var service = NativeInvocationHandler.Invoke<T, string>(_crossContext, __ref, "findDefaultService", name);
        GC.KeepAlive(this);
        return service;
    }
}
