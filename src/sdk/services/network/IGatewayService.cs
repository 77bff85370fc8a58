using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Requests through the SDK's gateway, and the game's region.</summary>
[NativeProxy]
[NativeAlias("GatewayService")]
public interface IGatewayService
{
    /// <summary>Sends a request through the gateway.</summary>
    [NativeProxyMethod("distribute")]
    IAwaitable<GatewayRespondInfo> Distribute(GatewayRequestInfo info);

    [NativeProxyMethod("getRegionList")]
    IAwaitable<List<string>> GetRegionList();

    [NativeProxyMethod("setGameRegionId")]
    void SetGameRegionId(string regionId);

    [NativeProxyMethod("getCurrentRegion")]
    RegionInfo? GetCurrentRegion();

    [NativeProxyMethod("cleanRegionCache")]
    void CleanRegionCache();

    [NativeProxyMethod("getRegionInfoByIp")]
    RegionInfo? GetRegionInfoByIp();
}
