using Quarnet.ZorvoSDK.Services.PresetObject;
using Zorvo.Base.Api;
using Zorvo.Base.Boxed;
using Zorvo.Base.ExportHelper;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>HTTP requests and file downloads, carried out by the native side.</summary>
[NativeProxy]
[NativeAlias("NetService")]
public interface INetService
{
    [NativeProxyMethod("httpPost")]
    IAwaitable<HttpReturnInfo> HttpPost(HttpRequestInfo info);

    [NativeProxyMethod("httpGet")]
    IAwaitable<HttpReturnInfo> HttpGet(HttpRequestInfo info);

    /// <summary>
    /// <paramref name="onProcess"/> is handed a function that asks the native side for the progress on each call. A
    /// cancelled or failed download may arrive as a result whose <c>err</c> is set, rather than as an error.
    /// </summary>
    [NativeProxyMethod("download")]
    IAwaitable<Try<CrossBool, DownloadError>> Download(
        DownloadInfo downloadInfo, Action<Func<DownloadProgress>> onProcess);

    /// <summary>As <see cref="Download"/>, from a content-delivery source.</summary>
    [NativeProxyMethod("cdnDownload")]
    IAwaitable<Try<CrossBool, DownloadError>> cdnDownload(
        DownloadInfo downloadInfo, Action<Func<DownloadProgress>> onProcess);
}
