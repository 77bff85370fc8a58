using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Logins, payments, advertisements and events for TrackingIO.</summary>
[NativeProxy]
[NativeAlias("TrackingIO")]
public interface ITrackingIO
{
    [NativeProxyMethod("setLoginWithAccountID")]
    void SetLoginWithAccountID(string account);

    [NativeProxyMethod("setPayment")]
    void SetPayment(string transactionId, string ryzfType, string currencyType, float currencyAmount);

    [NativeProxyMethod("onAdShow")]
    void OnAdShow(string adPlatform, string adId);

    [NativeProxyMethod("onAdClick")]
    void OnAdClick(string adPlatform, string adId);

    [NativeProxyMethod("setEvent")]
    void SetEvent(string eventName);

    [NativeProxyMethod("getDeviceId")]
    string? GetDeviceId();
}
