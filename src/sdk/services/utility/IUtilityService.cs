using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Files, URLs and system pages.</summary>
[NativeProxy]
[NativeAlias("UtilityService")]
public interface IUtilityService
{
    [NativeProxyMethod("copyFileTo")]
    void CopyFileTo(string src, string dst, Action<CrossBool, string> completion);

    [NativeProxyMethod("gotoURL")]
    void GotoURL(string url, Action<CrossBool> completion);

    [NativeProxyMethod("getNotification")]
    void GetNotification();

    [NativeProxyMethod("installAPK")]
    void InstallAPK(string path);

    [NativeProxyMethod("gotoAppSettingsView")]
    void GotoAppSettingsView(Action<CrossBool> callback);

    [NativeProxyMethod("getFileMd5")]
    IAwaitable<string> GetFileMd5(string filePath);
}
