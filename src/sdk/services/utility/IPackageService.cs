using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The native SDK as a whole: its initialisation, its configuration and the services that it holds.</summary>
[NativeProxy]
[NativeAlias("PackageService")]
public interface IPackageService
{
    [NativeProxyMethod("getServiceProviders")]
    List<string>? GetServiceProviders(string service);

    [NativeProxyMethod("isServiceExists")]
    bool IsServiceExists(string serviceName, string extra);

    [NativeProxyMethod("initializeSDK")]
    IAwaitable<CrossVoid> InitializeSDK();

    /// <summary>As <see cref="InitializeSDK"/>, with a migration from the given sandbox.</summary>
    [NativeProxyMethod("initializeSDKWithMigrate")]
    IAwaitable<CrossVoid> InitializeSDKWithMigrate(string sandboxPath);

    [NativeProxyMethod("setEngineLanguage")]
    void SetEngineLanguage(string lang);

    [NativeProxyMethod("setGDPRPermission")]
    void SetGDPRPermission(bool accept);

    [NativeProxyMethod("getRetailId")]
    string? GetRetailId();

    [NativeProxyMethod("getAppKey")]
    string? GetAppKey();

    /// <summary>Whether the package has an exit screen of its own.</summary>
    [NativeProxyMethod("provideExitUI")]
    bool ProvideExitUI();

    [NativeProxyMethod("getPayload")]
    string? GetPayload();

    [NativeProxyMethod("getSdkVersion")]
    string? GetSdkVersion();

    [NativeProxyMethod("isDebug")]
    bool IsDebug();

    [NativeProxyMethod("setLogEnv")]
    void SetLogEnv(string env);

    [NativeProxyMethod("setEventPayload")]
    void SetEventPayload(Dictionary<string, object> payload);

    [NativeProxyMethod("cleanEventPayload")]
    void CleanEventPayload();

    [NativeProxyMethod("getPackageConfig")]
    string? GetPackageConfig();
}
