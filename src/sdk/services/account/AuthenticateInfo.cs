using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>What the channel knows of the player's verification.</summary>
public class AuthenticateInfo
{
    [JsonProperty("is_adult")]
    public int IsAdult;

    [JsonProperty("is_extra_bonus")]
    public int IsBonus;

    [JsonProperty("isRequestSuccess")]
    public bool IsRequestSuccess;
}
