/*
 * Checks the JSON form of the records through WireJson: a sample read and written again gives the
 * same text, new records carry their defaults, and reading accepts some keys and shapes that
 * differ from what is written. Texts are compared as strings, so key order and spacing count.
 */
using Pathra.Cross.Impl;

namespace Vessra.Tests;

public sealed class RecordTests
{
    [Fact]
    public void Every_record_keeps_its_keys_their_order_and_their_types() =>
        Assert.All(Samples.Texts, sample => Assert.Equal(
            sample.Value, WireJson.Write(WireJson.Read(sample.Value, sample.Key))));

    /// <summary>
    /// The literals are wrapped over several lines, and ReplaceLineEndings joins them before the
    /// comparison. Fields without a default are sent as null and not left out, such as url beside
    /// the default method POST.
    /// </summary>
    [Theory]
    [InlineData(typeof(CustomerInfo), """
        {"entranceId":"","language":"","recharge":"","roleId":"","roleName":"","serverId":"","serverName":"",
        "showId":"","staffFlag":"","title":"","uid":"","vip":""}
        """)]
    [InlineData(typeof(Role), """
        {"roleId":null,"roleLevel":"","roleName":null,"roleVipLevel":"","serverId":null,"serverName":null,"showId":""}
        """)]
    [InlineData(typeof(HttpRequestInfo), """{"body":"","header":{},"method":"POST","url":null}""")]
    [InlineData(typeof(GatewayRequestInfo), """
        {"body":null,"header":{},"httpPath":null,"isOneWay":false,"servicePath":null}
        """)]
    public void A_new_record_is_sent_with_its_defaults(Type record, string text) =>
        Assert.Equal(text.ReplaceLineEndings(""), WireJson.Write(Activator.CreateInstance(record)));

    [Fact]
    public void Keys_that_differ_from_their_fields_fill_them()
    {
        Assert.Equal("a", Read<DownloadInfo>("""{"savePath":"a"}""").FilePath);
        Assert.Equal(3, Read<LocalNotification>("""{"identifier":3}""").Id);
        Assert.Equal(2, Read<AuthenticateInfo>("""{"is_extra_bonus":2}""").IsBonus);
        // This key is written as "Name" but also read from "name", and a key that the record does
        // not know is skipped.
        Assert.Equal("a", Read<ZorvoPackState>("""{"name":"a","unknown":[1]}""").Name);
    }

    /// <summary>
    /// The flag may be boxed or bare and may come with an error. When it is absent the result is
    /// null, not false. Reason 0 reads as CANCEL and 1 as FAILED.
    /// </summary>
    [Theory]
    [InlineData("""{"val":{"Value":true}}""", true, null)]
    [InlineData("""{"val":true}""", true, null)]
    [InlineData("""{"val":false,"err":{"reason":0,"info":"x"}}""", false, DownloadError.Reason.CANCEL)]
    [InlineData("""{"err":{"reason":1,"info":"x"}}""", null, DownloadError.Reason.FAILED)]
    public void A_download_result_holds_a_flag_or_an_error(string text, bool? flag, DownloadError.Reason? reason)
    {
        var result = Read<Try<CrossBool, DownloadError>>(text);

        Assert.Equal((flag, reason), (result.val?.Value, result.err?.ErrorReason));
    }

    [Fact]
    public void A_product_prints_as_its_json() => Assert.Equal(
        """{"productId":"p1","productName":"n"}""",
        new ClientProduct { ProductId = "p1", ProductName = "n" }.ToString());

    private static T Read<T>(string text) => (T)WireJson.Read(text, typeof(T))!;
}
