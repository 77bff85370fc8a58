using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class ProductLocalizePrice
{
    [JsonProperty("amount")]
    public string? Amount;

    [JsonProperty("currency")]
    public string? Currency;

    [JsonProperty("price")]
    public string? Price;

    [JsonProperty("productId")]
    public string? ProductId;
}
