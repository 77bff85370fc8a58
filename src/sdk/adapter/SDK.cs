using Pathra.Cross.Export;
using Pathra.Platform;
using Quarnet.ZorvoSDK.Services.PresetObject;

namespace Zorvo.Adapter;

/// <summary>
/// The game's way to the native services. The first call builds the bridge and must be on the main thread; later
/// ones, and the services' methods, may be on any. Callbacks and asynchronous results arrive on the main thread.
/// </summary>
public static class SDK
{
    private static IServiceManager? _base;

    private static IReadOnlyList<ProxyMap> AllProxyMaps =>
        [.. AheadSetting.ServiceMap.Union(AheadSetting.BaseProxyTypes)];

    /// <summary>Asks the native side again on every call. Null if it answers without a service.</summary>
    /// <exception cref="KeyNotFoundException"><typeparamref name="T"/> is not a service interface.</exception>
    /// <exception cref="Base.NativeEx">The native side refuses.</exception>
    public static T GetService<T>() => GetServiceManager().GetService<T>();

    /// <inheritdoc cref="GetService{T}()"/>
    /// <param name="extra">A second selector, whose meaning is the native side's.</param>
    public static T GetService<T>(string extra) => GetServiceManager().GetService<T>(extra);

    /// <summary>The same object for the life of the process. A start that fails is tried anew next time.</summary>
    public static IServiceManager GetServiceManager() =>
        _base ??= _initAndGetServiceManager(AndroidRemotePlatform.Create());

    private static IServiceManager _initAndGetServiceManager(ICrossFacade facade)
    {
        facade.BaseSettings(AllProxyMaps, AheadSetting.FromRemote, AheadSetting.ToRemote);
        return facade.GetRemotePresetObject<IServiceManager>();
    }
}
