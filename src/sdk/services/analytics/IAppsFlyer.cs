using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Revenue for AppsFlyer, and what it knows of this installation.</summary>
[NativeProxy]
[NativeAlias("AppsFlyer")]
public interface IAppsFlyer
{
    [NativeProxyMethod("track")]
    void Track(string revenue, Dictionary<string, object> customData);

    [NativeProxyMethod("getAfId")]
    string? GetAfId();

    /// <summary>The pre-install information.</summary>
    [NativeProxyMethod("getAfPreInstalled")]
    IAwaitable<string> GetAfPreInstalled();
}
