using Newtonsoft.Json.Linq;
using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>A connection over which the server pushes messages to the running game.</summary>
[NativeProxy]
[NativeAlias("PushService")]
public interface IPushService
{
    [NativeProxyMethod("connectPush")]
    void ConnectPush(JObject info);

    /// <summary>The listener cannot be withdrawn.</summary>
    [NativeProxyMethod("registerPushListener")]
    void RegisterPushListener(IPushListener pushListener);

    [NativeProxyMethod("disconnectPush")]
    void DisconnectPush();

    [NativeProxyMethod("addPushLabel")]
    void AddPushLabel(string label);

    [NativeProxyMethod("removePushLabel")]
    void RemovePushLabel(string label);
}
