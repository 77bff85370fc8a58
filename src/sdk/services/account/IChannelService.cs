using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The pages and data of the channel that distributes the game.</summary>
[NativeProxy]
[NativeAlias("ChannelService")]
public interface IChannelService
{
    /// <summary>Shows the channel's main view.</summary>
    [NativeProxyMethod("mainView")]
    void MainView();

    [NativeProxyMethod("jumpToSocialBindPage")]
    IAwaitable<CrossVoid> JumpToSocialBindPage();

    [NativeProxyMethod("getBindSocialList")]
    string[]? GetBindSocialList();

    [NativeProxyMethod("getUserAuthenticateInfo")]
    AuthenticateInfo? GetUserAuthenticateInfo();

    [NativeProxyMethod("showFloatBall")]
    void ShowFloatBall();

    [NativeProxyMethod("dismissFloatBall")]
    void DismissFloatBall();
}
