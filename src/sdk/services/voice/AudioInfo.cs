using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>A recorded voice message.</summary>
public class AudioInfo
{
    [JsonProperty("downloadUrl")]
    public string? DownloadUrl;

    [JsonProperty("duration")]
    public int Duration;

    [JsonProperty("localPath")]
    public string? LocalPath;

    [JsonProperty("requestId")]
    public string? RequestId;

    [JsonProperty("size")]
    public string? Size;
}
