using Newtonsoft.Json.Linq;
using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Observers of the notifications that the native side raises.</summary>
[NativeProxy]
[NativeAlias("NotifyService")]
public interface INotifyService
{
    /// <summary>Returns the id that <see cref="Remove"/> takes.</summary>
    [NativeProxyMethod("observe")]
    string? Observe(Action<string, string, JObject> action);

    [NativeProxyMethod("remove")]
    void Remove(string identify);
}
