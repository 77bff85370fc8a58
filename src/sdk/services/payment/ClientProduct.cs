using Newtonsoft.Json;
using Pathra.Cross.Impl;

namespace Quarnet.ZorvoSDK.Services;

public class ClientProduct
{
    [JsonProperty("productId")]
    public string? ProductId;

    [JsonProperty("productName")]
    public string? ProductName;

    /// <summary>The product's JSON text.</summary>
    public override string ToString() => WireJson.Write(this);
}
