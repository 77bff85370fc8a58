using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The device's registration for remote notifications.</summary>
[NativeProxy]
[NativeAlias("DevicePushService")]
public interface IDevicePushService
{
    [NativeProxyMethod("registerRoleToService")]
    IAwaitable<CrossVoid> RegisterRoleToService(Role role);

    [NativeProxyMethod("registerLabelToService")]
    IAwaitable<CrossVoid> RegisterLabelToService(Dictionary<string, string> labels);

    [NativeProxyMethod("checkNotificationStatus")]
    IAwaitable<int> CheckNotificationStatus();
}
