using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class ShareInfo
{
    [JsonProperty("desc")]
    public string? Desc;

    [JsonProperty("shareData")]
    public string? ShareData;

    [JsonProperty("shareScene")]
    public string? ShareScene;

    [JsonProperty("shareSocial")]
    public string? ShareSocial;

    [JsonProperty("shareType")]
    public string? ShareType;

    [JsonProperty("title")]
    public string? Title;
}
