using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Web views shown by the native side.</summary>
[NativeProxy]
[NativeAlias("WebViewService")]
public interface IWebViewService
{
    /// <summary>
    /// Loads the view that the JSON text describes, and returns the key that <see cref="Close"/> takes.
    /// </summary>
    [NativeProxyMethod("loadData")]
    int LoadData(string jsonString, IWebViewListener listener);

    [NativeProxyMethod("close")]
    void Close(int key);
}
