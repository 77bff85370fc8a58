using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>Where a pack lies on the device.</summary>
public class ZorvoPackLocation
{
    [JsonProperty("assetsPath")]
    public string? AssetsPath;

    [JsonProperty("packStorageMethod")]
    public int PackStorageMethod;

    [JsonProperty("path")]
    public string? Path;
}
