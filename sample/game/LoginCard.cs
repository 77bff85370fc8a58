using Quarnet.ZorvoSDK.Services;
using Zorvo.Adapter;
using Zorvo.Base.Api;

namespace Game;

/// <summary>
/// Logs in and out. The button follows the listener, since the native side can also log out by itself.
/// </summary>
public sealed class LoginCard : SdkCard, IUserStateListener
{
    private bool _isListening;
    private bool _isLoggedIn;

    public void onLogin(AccessToken token) => (_isLoggedIn, Button.Text) = (true, "退出登录");

    public void onLogout(int type) => (_isLoggedIn, Button.Text) = (false, "登录");

    protected override async Task<string> Ask()
    {
        var login = SDK.GetService<ILoginService>();
        if (!_isListening)
        {
            login.RegisterUserStateListener(this);
            _isListening = true;
        }

        if (_isLoggedIn)
        {
            login.Logout();
            return "已退出登录";
        }

        var user = await login.Login();
        return $"已登录：{user.UID}";
    }
}
