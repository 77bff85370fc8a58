using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Tagged events for the big-data monitor.</summary>
[NativeProxy]
[NativeAlias("BigDataMonitorService")]
public interface IBigDataMonitorService
{
    [NativeProxyMethod("doMonitor")]
    void DoMonitor(string msgTag, Dictionary<string, object> extra);
}
