using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class RealNameInfo
{
    [JsonProperty("age")]
    public int Age;

    [JsonProperty("birthday")]
    public string? Birthday;

    [JsonProperty("genderType")]
    public int GenderType;

    [JsonProperty("isVerify")]
    public bool IsVerify;

    [JsonProperty("realNameType")]
    public int RealNameType;
}
