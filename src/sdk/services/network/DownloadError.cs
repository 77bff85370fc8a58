using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class DownloadError(DownloadError.Reason reason, string? info)
{
    [JsonProperty("reason")]
    public Reason ErrorReason = reason;

    [JsonProperty("info")]
    public string? Info = info;

    public enum Reason
    {
        CANCEL = 0,
        FAILED = 1,
    }
}
