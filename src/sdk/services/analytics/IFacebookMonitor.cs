using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Purchases and events for Facebook.</summary>
[NativeProxy]
[NativeAlias("FacebookMonitor")]
public interface IFacebookMonitor
{
    [NativeProxyMethod("logPurchase")]
    void LogPurchase(string currency, float revenue);

    [NativeProxyMethod("logEvent")]
    void LogEvent(string eventName, Dictionary<string, object> data);
}
