using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The native splash screen.</summary>
[NativeProxy]
[NativeAlias("SplashService")]
public interface ISplashService
{
    [NativeProxyMethod("setSplashEndCallback")]
    void SetSplashEndCallback(Action gameAction);

    [NativeProxyMethod("isShowing")]
    bool IsShowing();
}
