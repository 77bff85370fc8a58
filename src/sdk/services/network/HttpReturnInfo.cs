using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class HttpReturnInfo
{
    [JsonProperty("body")]
    public string? Body;

    [JsonProperty("header")]
    public Dictionary<string, string>? Header;
}
