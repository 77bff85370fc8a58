using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The result of a sign-in.</summary>
public class UserInfo
{
    [JsonProperty("isTourist")]
    public bool IsTourist;

    [JsonProperty("serviceProvider")]
    public string? ServiceProvider;

    [JsonProperty("token")]
    public string? Token;

    [JsonProperty("uid")]
    public string? UID;
}
