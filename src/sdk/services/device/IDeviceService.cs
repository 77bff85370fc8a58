using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>
/// The device and the running application. Formats, units and the meaning of numbers are the native side's.
/// </summary>
[NativeProxy]
[NativeAlias("DeviceService")]
public interface IDeviceService
{
    /// <summary>Hides the system bars.</summary>
    [NativeProxyMethod("hideBar")]
    void HideBar();

    [NativeProxyMethod("getQnDeviceId")]
    string? GetQnDeviceId();

    [NativeProxyMethod("getDeviceType")]
    string? GetDeviceType();

    [NativeProxyMethod("getDeviceOs")]
    string? GetDeviceOs();

    [NativeProxyMethod("getOsVersion")]
    string? GetOsVersion();

    [NativeProxyMethod("getNetworkType")]
    string? GetNetworkType();

    [NativeProxyMethod("getDeviceLanguage")]
    string? GetDeviceLanguage();

    [NativeProxyMethod("getDeviceLanguageCode")]
    string? GetDeviceLanguageCode();

    [NativeProxyMethod("isStorageEnough")]
    bool IsStorageEnough(long fileSize);

    [NativeProxyMethod("isNotchScreen")]
    bool IsNotchScreen();

    [NativeProxyMethod("copyClipboard")]
    void CopyClipboard(string data);

    [NativeProxyMethod("pasteClipboard")]
    string? PasteClipboard();

    [NativeProxyMethod("getCurrentMemory")]
    QnMemory? GetCurrentMemory();

    [NativeProxyMethod("setMemoryWarningMonitor")]
    void SetMemoryWarningMonitor(Action warningMonitor);

    [NativeProxyMethod("exit")]
    void Exit();

    [NativeProxyMethod("getCPUMaxFrequency")]
    long GetCPUMaxFrequency();

    [NativeProxyMethod("getCPUMinFrequency")]
    long GetCPUMinFrequency();

    [NativeProxyMethod("getNetworkCode")]
    string? GetNetworkCode();

    [NativeProxyMethod("isPermissionGranted")]
    bool IsPermissionGranted(List<string> permissions);

    [NativeProxyMethod("requestPermission")]
    void RequestPermission(List<string> permissions, Action<CrossBool> callback);

    [NativeProxyMethod("getDeviceCountryCode")]
    string? GetDeviceCountryCode();

    [NativeProxyMethod("relaunchApplication")]
    void RelaunchApplication();

    [NativeProxyMethod("getSafeRectArea")]
    SafeRectArea? GetSafeRectArea();

    [NativeProxyMethod("getIpAddress")]
    string? GetIpAddress();

    [NativeProxyMethod("isGDPRPermissionRequired")]
    bool IsGDPRPermissionRequired();

    [NativeProxyMethod("getPackageResourcePath")]
    string? GetPackageResourcePath();

    [NativeProxyMethod("getPower")]
    float GetPower();

    [NativeProxyMethod("getTotalMemory")]
    long GetTotalMemory();

    [NativeProxyMethod("getVirtualRetailId")]
    string? GetVirtualRetailId();

    [NativeProxyMethod("getMacAddress")]
    string? GetMacAddress();

    [NativeProxyMethod("getClientVersion")]
    string? GetClientVersion();

    [NativeProxyMethod("getClientVersionCode")]
    string? GetClientVersionCode();

    [NativeProxyMethod("getAndroidId")]
    string? GetAndroidId();

    [NativeProxyMethod("getIMEI")]
    string? GetIMEI();

    [NativeProxyMethod("getIMSI")]
    string? GetIMSI();

    [NativeProxyMethod("getPackageName")]
    string? GetPackageName();

    /// <summary>Whether the device is rooted.</summary>
    [NativeProxyMethod("isRoot")]
    bool IsRoot();

    /// <summary>The native side's number, not a truth value.</summary>
    [NativeProxyMethod("isEmulator")]
    int IsEmulator();

    [NativeProxyMethod("getAaid")]
    void GetAaid(Action<string> callback);

    [NativeProxyMethod("getOaid")]
    void GetOaid(Action<string> callback);

    /// <summary>The native side's number, not a truth value.</summary>
    [NativeProxyMethod("isAndroidOnPC")]
    int IsAndroidOnPC();

    [NativeProxyMethod("isChineseMainland")]
    bool IsChineseMainland();

    [NativeProxyMethod("saveImageToPhoto")]
    void SaveImageToPhoto(string path);

    [NativeProxyMethod("isSupportGoogleServices")]
    bool IsSupportGoogleServices();

    [NativeProxyMethod("isMuted")]
    IAwaitable<bool> IsMuted();

    [NativeProxyMethod("getDeviceVolume")]
    float GetDeviceVolume();

    /// <summary>Shows the iOS view that asks for tracking authorisation.</summary>
    [NativeProxyMethod("showAuthorizeIDFAView")]
    void ShowAuthorizeIDFAView(Action<int> listener);

    // The native side spells it with a small i.
    [NativeProxyMethod("checkiOSPermissionGranted")]
    IAwaitable<int> CheckIOSPermissionGranted(string type);

    [NativeProxyMethod("getTrackingAuthorizationStatus")]
    int GetTrackingAuthorizationStatus();

    [NativeProxyMethod("getIDFA")]
    string? GetIDFA();

    [NativeProxyMethod("getIDFV")]
    string? GetIDFV();
}
