using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The state of a subscription.</summary>
public class PurchaseStatus
{
    // The values of Status.
    public static int StatusNone = -1;

    [SuppressMessage("Performance", "CA1805", Justification = "One code among four, not a default.")]
    public static int StatusValid = 0;

    public static int StatusCanceled = 1;

    public static int StatusExpired = 2;

    [JsonProperty("autoRenewing")]
    public bool AutoRenewing;

    [JsonProperty("expirationDate")]
    public long ExpirationDate;

    [JsonProperty("purchaseTime")]
    public long PurchaseTime;

    [JsonProperty("status")]
    public int Status;
}
