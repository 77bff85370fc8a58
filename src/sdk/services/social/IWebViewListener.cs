namespace Quarnet.ZorvoSDK.Services;

/// <summary>
/// Hears that a web view has finished loading. The native side calls it on the main thread and by name, so the
/// implementing class must have each method public, and only once.
/// </summary>
public interface IWebViewListener
{
    void loadFinish(int code);
}
