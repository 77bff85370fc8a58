using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The application's Android expansion files.</summary>
[NativeProxy]
[NativeAlias("ObbService")]
public interface IObbService
{
    /// <summary>Returns at once; only <paramref name="completeAction"/> hears how the download ended.</summary>
    [NativeProxyMethod("downloadObb")]
    void DownloadObb(Action<int> completeAction, Action<long, long> progressAction);

    [NativeProxyMethod("getObbFilePath")]
    string? GetObbFilePath(int type);
}
