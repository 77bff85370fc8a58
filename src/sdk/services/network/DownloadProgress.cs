using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class DownloadProgress(long current, long total)
{
    [JsonProperty("current")]
    public long Current = current;

    [JsonProperty("total")]
    public long Total = total;
}
