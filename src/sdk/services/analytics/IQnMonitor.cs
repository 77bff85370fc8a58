using Newtonsoft.Json.Linq;
using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The SDK's own tracking.</summary>
[NativeProxy]
[NativeAlias("QnMonitor")]
public interface IQnMonitor
{
    [NativeProxyMethod("doMonitor")]
    void DoMonitor(string trackName, string trackId, JObject data);

    /// <summary>Reports an activation in a region.</summary>
    [NativeProxyMethod("doActive")]
    void DoActive(int regionId);
}
