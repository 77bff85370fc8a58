using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class GatewayRequestInfo
{
    [JsonProperty("body")]
    public string? Body;

    [JsonProperty("header")]
    public Dictionary<string, string> Header = [];

    [JsonProperty("httpPath")]
    public string? HttpPath;

    [JsonProperty("isOneWay")]
    public bool OneWay;

    [JsonProperty("servicePath")]
    public string? ServicePath;
}
