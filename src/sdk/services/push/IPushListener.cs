namespace Quarnet.ZorvoSDK.Services;

/// <summary>
/// Hears the push connection and what arrives over it. The native side calls it on the main thread and by name, so the
/// implementing class must have each method public, and only once.
/// </summary>
public interface IPushListener
{
    void onConnect();

    void onDisconnect();

    void onRespond(string ret);
}
