using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

public class PayOrderInfo
{
    [JsonProperty("isSandBoxPay")]
    public bool IsSandBoxPay;

    [JsonProperty("isUnconsumed")]
    public string? IsUnconsumed;

    [JsonProperty("orderId")]
    public string? OrderId;

    [JsonProperty("payAmount")]
    public float PayAmount;

    [JsonProperty("payCurrency")]
    public string? PayCurrency;

    [JsonProperty("payload")]
    public string? Payload;

    [JsonProperty("payType")]
    public string? PayType;

    [JsonProperty("productId")]
    public string? ProductId;

    [JsonProperty("subscribeStatus")]
    public string? SubscribeStatus;
}
