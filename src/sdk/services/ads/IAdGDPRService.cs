using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The player's GDPR consent to advertising.</summary>
[NativeProxy]
[NativeAlias("AdGDPRService")]
public interface IAdGDPRService
{
    [NativeProxyMethod("showUserInterface")]
    void ShowUserInterface(Action<int> callback);

    [NativeProxyMethod("getGDPRStatus")]
    int GetGDPRStatus();
}
