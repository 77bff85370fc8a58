using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class GatewayRespondInfo
{
    [JsonProperty("body")]
    public string? Body;

    [JsonProperty("header")]
    public Dictionary<string, string>? Header;
}
