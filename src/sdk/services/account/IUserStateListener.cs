namespace Quarnet.ZorvoSDK.Services;

/// <summary>
/// Hears sign-ins and sign-outs. The native side calls it on the main thread and by name, so the implementing class
/// must have each method public, and only once.
/// </summary>
public interface IUserStateListener
{
    void onLogin(AccessToken token);

    void onLogout(int type);
}
