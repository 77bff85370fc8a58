using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class ProtocolShowResult
{
    [JsonProperty("isAccept")]
    public bool IsAccept;

    [JsonProperty("versionFlag")]
    public int VersionFlag;
}
