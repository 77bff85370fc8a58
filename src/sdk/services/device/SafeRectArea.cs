using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class SafeRectArea
{
    [JsonProperty("bottom")]
    public int Bottom;

    [JsonProperty("left")]
    public int Left;

    [JsonProperty("right")]
    public int Right;

    [JsonProperty("top")]
    public int Top;
}
