using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Notifications that the device itself shows at a set time.</summary>
[NativeProxy]
[NativeAlias("LocalPushService")]
public interface ILocalPushService
{
    [NativeProxyMethod("addLocalNotification")]
    void AddLocalNotification(LocalNotification notification);

    /// <summary>Removes the notification with this <see cref="LocalNotification.Id"/>.</summary>
    [NativeProxyMethod("removeLocalNotification")]
    void RemoveLocalNotification(int notificationId);

    [NativeProxyMethod("clearLocalNotifications")]
    void ClearLocalNotifications();

    [NativeProxyMethod("submitPolicyResult")]
    void SubmitPolicyResult(bool isGrant);
}
