using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Events and purchases for the Adjust tracker, by event id.</summary>
[NativeProxy]
[NativeAlias("AdjustMonitor")]
public interface IAdjustMonitor
{
    [NativeProxyMethod("trackEvent")]
    void TrackEvent(string eventId);

    [NativeProxyMethod("trackPurchase")]
    void TrackPurchase(string eventId, float amount, string currency);
}
