using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class DownloadInfo
{
    [JsonProperty("downloadPath")]
    public string? DownloadPath;

    [JsonProperty("fileName")]
    public string? FileName;

    [JsonProperty("savePath")]
    public string? FilePath;
}
