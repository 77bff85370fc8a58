using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The agreements and policies that the player is shown and asked to accept.</summary>
[NativeProxy]
[NativeAlias("ProtocolService")]
public interface IProtocolService
{
    [NativeProxyMethod("showHomePage")]
    IAwaitable<ProtocolShowResult> ShowHomePage();

    [NativeProxyMethod("showUserAgreement")]
    void ShowUserAgreement();

    [NativeProxyMethod("showPrivacyPolicy")]
    void ShowPrivacyPolicy();

    [NativeProxyMethod("showOpenBidding")]
    IAwaitable<ProtocolShowResult> ShowOpenBidding();

    [NativeProxyMethod("showAgeConfirm")]
    IAwaitable<bool> ShowAgeConfirm(int age);
}
