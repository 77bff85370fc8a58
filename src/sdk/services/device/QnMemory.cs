using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class QnMemory
{
    [JsonProperty("totalMemory")]
    public float TotalMemory;

    [JsonProperty("uniqueMemory")]
    public float UniqueMemory;
}
