using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class RegionInfo
{
    [JsonProperty("regionId")]
    public int RegionId;

    [JsonProperty("regionName")]
    public string? RegionName;
}
