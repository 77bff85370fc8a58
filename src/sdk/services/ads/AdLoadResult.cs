using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class AdLoadResult
{
    [JsonProperty("code")]
    public int Code;

    [JsonProperty("flag")]
    public bool Flag;

    [JsonProperty("msg")]
    public string? Msg;
}
