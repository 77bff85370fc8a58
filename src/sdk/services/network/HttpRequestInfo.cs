using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class HttpRequestInfo
{
    [JsonProperty("body")]
    public string Body = "";

    [JsonProperty("header")]
    public Dictionary<string, string> Header = [];

    [JsonProperty("method")]
    public string Method = "POST";

    [JsonProperty("url")]
    public string? Url;
}
