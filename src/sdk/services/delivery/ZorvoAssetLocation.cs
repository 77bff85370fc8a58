using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Where one asset lies inside a pack.</summary>
public class ZorvoAssetLocation
{
    [JsonProperty("offset")]
    public long Offset;

    [JsonProperty("path")]
    public string? Path;

    [JsonProperty("size")]
    public long Size;
}
