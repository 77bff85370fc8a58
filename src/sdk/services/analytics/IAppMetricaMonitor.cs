using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Revenue and events for AppMetrica.</summary>
[NativeProxy]
[NativeAlias("AppMetricaMonitor")]
public interface IAppMetricaMonitor
{
    [NativeProxyMethod("reportRevenue")]
    void ReportRevenue(string currency, float price, string productID, string payload);

    [NativeProxyMethod("reportEvent")]
    void ReportEvent(string name, string eventParameters);
}
