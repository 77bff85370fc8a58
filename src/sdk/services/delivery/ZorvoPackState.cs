using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class ZorvoPackState
{
    [JsonProperty("bytesDownloaded")]
    public long BytesDownloaded;

    [JsonProperty("errorCode")]
    public int ErrorCode;

    // The one key that the native side writes with a capital.
    [JsonProperty("Name")]
    public string? Name;

    [JsonProperty("status")]
    public int Status;

    [JsonProperty("totalBytesToDownload")]
    public long TotalBytesToDownload;

    [JsonProperty("transferProgressPercentage")]
    public int TransferProgressPercentage;
}
