using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>A discount order, as the native side offers it and takes it back to consume.</summary>
public class DiscountInfo
{
    [JsonProperty("order_id")]
    public string? OrderId;

    [JsonProperty("pay_id")]
    public string? PayId;

    [JsonProperty("product_amount")]
    public string? ProductAmount;

    [JsonProperty("product_name")]
    public string? ProductName;

    [JsonProperty("provider")]
    public string? Provider;

    [JsonProperty("purchase_time")]
    public long PurchaseTime;

    [JsonProperty("purchase_token")]
    public string? PurchaseToken;
}
