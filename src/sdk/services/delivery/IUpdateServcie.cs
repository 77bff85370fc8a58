using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Sending the player to update the game. The native side spells its name this way too.</summary>
[NativeProxy]
[NativeAlias("UpdateServcie")]
public interface IUpdateServcie
{
    [NativeProxyMethod("jumpToUpdateGame")]
    void JumpToUpdateGame(string appid);
}
