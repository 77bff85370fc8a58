using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The signed-in account: its bindings to other platforms, its token and its unregistration.</summary>
[NativeProxy]
[NativeAlias("AccountService")]
public interface IAccountService
{
    /// <summary>The platforms that the account is bound to.</summary>
    [NativeProxyMethod("getBindingList")]
    IAwaitable<List<string>> GetBindingList();

    /// <summary>Binds the account to a further platform.</summary>
    [NativeProxyMethod("bind")]
    IAwaitable<CrossVoid> Bind(string platform);

    [NativeProxyMethod("tokenLogin")]
    IAwaitable<UserInfo> TokenLogin();

    [NativeProxyMethod("refreshUserToken")]
    IAwaitable<UserInfo> RefreshUserToken();

    [NativeProxyMethod("unregisterAccount")]
    IAwaitable<CrossVoid> UnregisterAccount();

    [NativeProxyMethod("revokeUnregisterAccount")]
    IAwaitable<CrossVoid> RevokeUnregisterAccount();

    [NativeProxyMethod("deleteToken")]
    void DeleteToken();
}
