using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>A sign-in, as an <see cref="IUserStateListener"/> hears it.</summary>
public class AccessToken
{
    [JsonProperty("isTourist")]
    public bool IsTourist;

    [JsonProperty("serviceProvider")]
    public string? ServiceProvider;

    [JsonProperty("token")]
    public string? Token;

    [JsonProperty("uid")]
    public string? Uid;
}
