using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Events for Firebase.</summary>
[NativeProxy]
[NativeAlias("Firebase")]
public interface IFirebase
{
    [NativeProxyMethod("sendEvent")]
    void SendEvent(string eventName, Dictionary<string, object> jObject);
}
