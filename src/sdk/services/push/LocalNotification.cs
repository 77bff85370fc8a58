using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class LocalNotification
{
    [JsonProperty("content")]
    public string? Content;

    [JsonProperty("extra")]
    public string? Extra;

    [JsonProperty("identifier")]
    public int Id;

    [JsonProperty("showTime")]
    public long ShowTime;

    [JsonProperty("title")]
    public string? Title;
}
