using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Signing the player in and out.</summary>
[NativeProxy]
[NativeAlias("LoginService")]
public interface ILoginService
{
    [NativeProxyMethod("login")]
    IAwaitable<UserInfo> Login();

    [NativeProxyMethod("logout")]
    void Logout();

    /// <summary>Returns the native side's handle of the registration, which is released once it is dropped.</summary>
    [NativeProxyMethod("registerUserStateListener")]
    Action RegisterUserStateListener(IUserStateListener listener);
}
