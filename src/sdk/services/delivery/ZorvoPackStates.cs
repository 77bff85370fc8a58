using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class ZorvoPackStates
{
    [JsonProperty("packStates")]
    public Dictionary<string, ZorvoPackState>? PackStates;

    [JsonProperty("totalSize")]
    public long TotalSize;
}
