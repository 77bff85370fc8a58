using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Events in the life of a role.</summary>
[NativeProxy]
[NativeAlias("EventService")]
public interface IEventService
{
    [NativeProxyMethod("sendRoleEvent")]
    void SendRoleEvent(int type, Role role);
}
