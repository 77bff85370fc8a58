/*
 * Holds sample texts that tests read into objects and compare with what is written back, so each
 * must match the writer's output exactly, in key order and spacing. RecordTests runs all of them
 * both ways. ServiceSurfaceTests looks up argument and result types here, and a type without a
 * sample throws there. Pieces used more than once are constants, and the closing ToDictionary
 * strips the line breaks of the wrapped literals.
 */
using Newtonsoft.Json.Linq;

namespace Vessra.Tests;

/// <summary>The wire text of one value of each record and collection that the services use.</summary>
internal static class Samples
{
    /// <summary>
    /// Each key has a different value, so fields that change places would show. The purchase time
    /// is above 2147483647 and would not fit an int.
    /// </summary>
    private const string Discount = """
        {"order_id":"a","pay_id":"b","product_amount":"c","product_name":"d","provider":"e",
        "purchase_time":5000000000,"purchase_token":"f"}
        """;

    /// <summary>
    /// Used alone and twice in a list. 1.5 has an exact binary form, so payAmount comes back digit
    /// for digit.
    /// </summary>
    private const string Order = """
        {"isSandBoxPay":true,"isUnconsumed":"a","orderId":"b","payAmount":1.5,"payCurrency":"c","payload":"d",
        "payType":"e","productId":"f","subscribeStatus":"g"}
        """;

    /// <summary>
    /// Name is written with a capital letter, unlike the keys around it. The text is also nested in
    /// the ZorvoPackStates sample, where its line breaks are removed along with the rest.
    /// </summary>
    private const string PackState = """
        {"bytesDownloaded":5000000000,"errorCode":1,"Name":"a","status":2,"totalBytesToDownload":6000000000,
        "transferProgressPercentage":3}
        """;

    /// <summary>
    /// Used on its own and as a dictionary value, so a change here reaches both entries.
    /// </summary>
    private const string PackLocation = """{"assetsPath":"a","packStorageMethod":1,"path":"b"}""";
    /// <summary>
    /// Serves two record types with the same keys; if one of them gains a key, it needs a text of
    /// its own.
    /// </summary>
    private const string Response = """{"body":"a","header":{"k":"v"}}""";
    /// <summary>
    /// Shared in the same way by AccessToken and UserInfo.
    /// </summary>
    private const string User = """{"isTourist":true,"serviceProvider":"a","token":"b","uid":"c"}""";

    /// <summary>
    /// A new type in a service's signature needs an entry here, with its keys in the order the
    /// writer gives them. The birthday must come back with its +08:00 offset, so reading may not
    /// shift it to local time. The Dictionary&lt;string, object&gt; sample nests an object, an
    /// array and a null, which must survive without a declared type.
    /// </summary>
    public static IReadOnlyDictionary<Type, string> Texts { get; } = new Dictionary<Type, string>
    {
        [typeof(AccessToken)] = User,
        [typeof(AdLoadResult)] = """{"code":1,"flag":true,"msg":"a"}""",
        [typeof(AudioInfo)] = """{"downloadUrl":"a","duration":1,"localPath":"b","requestId":"c","size":"2"}""",
        [typeof(AuthenticateInfo)] = """{"is_adult":1,"is_extra_bonus":2,"isRequestSuccess":true}""",
        [typeof(ClientProduct)] = """{"productId":"a","productName":"b"}""",
        [typeof(CustomerInfo)] = """
            {"entranceId":"a","language":"b","recharge":"c","roleId":"d","roleName":"e","serverId":"f",
            "serverName":"g","showId":"h","staffFlag":"i","title":"j","uid":"k","vip":"l"}
            """,
        [typeof(DiscountInfo)] = Discount,
        [typeof(DownloadInfo)] = """{"downloadPath":"a","fileName":"b","savePath":"c"}""",
        [typeof(DownloadProgress)] = """{"current":5000000000,"total":6000000000}""",
        [typeof(GatewayRequestInfo)] = """
            {"body":"a","header":{"k":"v"},"httpPath":"b","isOneWay":true,"servicePath":"c"}
            """,
        [typeof(GatewayRespondInfo)] = Response,
        [typeof(HttpRequestInfo)] = """{"body":"a","header":{"k":"v"},"method":"PUT","url":"b"}""",
        [typeof(HttpReturnInfo)] = Response,
        [typeof(LocalNotification)] = """
            {"content":"a","extra":"b","identifier":1,"showTime":5000000000,"title":"c"}
            """,
        [typeof(PayOrderInfo)] = Order,
        [typeof(ProtocolShowResult)] = """{"isAccept":true,"versionFlag":1}""",
        [typeof(PurchaseStatus)] = """
            {"autoRenewing":true,"expirationDate":6000000000,"purchaseTime":5000000000,"status":2}
            """,
        [typeof(QnMemory)] = """{"totalMemory":2.5,"uniqueMemory":1.5}""",
        [typeof(RealNameInfo)] = """
            {"age":1,"birthday":"2000-01-02T03:04:05+08:00","genderType":2,"isVerify":true,"realNameType":3}
            """,
        [typeof(RegionInfo)] = """{"regionId":1,"regionName":"a"}""",
        [typeof(Role)] = """
            {"roleId":"a","roleLevel":"b","roleName":"c","roleVipLevel":"d","serverId":"e","serverName":"f",
            "showId":"g"}
            """,
        [typeof(SafeRectArea)] = """{"bottom":1,"left":2,"right":3,"top":4}""",
        [typeof(ShareInfo)] = """
            {"desc":"a","shareData":"b","shareScene":"c","shareSocial":"d","shareType":"e","title":"f"}
            """,
        [typeof(Try<CrossBool, DownloadError>)] = """{"err":{"reason":1,"info":"a"},"val":{"Value":true}}""",
        [typeof(UserInfo)] = User,
        [typeof(ZorvoAssetLocation)] = """{"offset":5000000000,"path":"a","size":6000000000}""",
        [typeof(ZorvoPackLocation)] = PackLocation,
        [typeof(ZorvoPackState)] = PackState,
        [typeof(ZorvoPackStates)] = $$"""{"packStates":{"a":{{PackState}}},"totalSize":5000000000}""",

        [typeof(string[])] = """["a","b"]""",
        [typeof(List<string>)] = """["a","b"]""",
        [typeof(List<DiscountInfo>)] = $"[{Discount}]",
        [typeof(List<PayOrderInfo>)] = $"[{Order},{Order}]",
        [typeof(List<ProductLocalizePrice>)] = """[{"amount":"a","currency":"b","price":"c","productId":"d"}]""",
        [typeof(Dictionary<string, int>)] = """{"a":1}""",
        [typeof(Dictionary<string, string>)] = """{"a":"b"}""",
        [typeof(Dictionary<string, object>)] = """{"a":1,"b":{"c":[true,null]}}""",
        [typeof(Dictionary<string, ZorvoPackLocation>)] = $$"""{"a":{{PackLocation}}}""",
        [typeof(JObject)] = """{"a":[1,"b"]}""",
    }.ToDictionary(sample => sample.Key, sample => sample.Value.ReplaceLineEndings(""));
}
