using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Signing in to PlayFab, and the player's data kept there as one text.</summary>
[NativeProxy]
[NativeAlias("PlayFab")]
public interface IPlayFab
{
    [NativeProxyMethod("login")]
    IAwaitable<string> Login(string customId);

    [NativeProxyMethod("updateUserData")]
    IAwaitable<CrossVoid> UpdateUserData(string customData);

    [NativeProxyMethod("deleteUserData")]
    IAwaitable<CrossVoid> DeleteUserData();

    [NativeProxyMethod("getUserData")]
    IAwaitable<string> GetUserData();
}
