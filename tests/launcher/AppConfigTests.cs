/*
 * Loads the game configuration from a local test site and checks the requested address, the parsed
 * values, the retries and the logs. AppConfig keeps its values and its count of attempts in static
 * state, so the tests that load run inside FreshStatics. The nested Server joins a TestSite, a
 * TestEngine and the text to serve, and its Load runs one load to the end and reports whether the
 * fail-back was called. Servers() then condenses the three chosen addresses into one text to
 * compare.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Vessra.Tests;

public sealed class AppConfigTests
{
    /// <summary>
    /// The values all differ, so Servers() reveals which key was used. The keys have to keep
    /// exactly this spelling to be recognised.
    /// </summary>
    private const string OtherServers = """
        accountKaluServer=kalu
        KalusdkCharge=kaluPay
        accountWebglServer=web
        IntranetServer=inner
        IntrannetIosCharge=innerIos
        IntrannetAndroidCharge=innerAndroid
        IntranetAssetServer=innerAssets/
        """;

    /// <summary>
    /// An empty place between the bars is an address left unset: the Kalu types get no iOS one, and
    /// the web type gets neither charge address.
    /// </summary>
    [Theory]
    [InlineData(ESDKTYPE.None, GameConfigUrl.Online, "/update/", "account|ios|android")]
    [InlineData(ESDKTYPE.Tovelsdk, GameConfigUrl.OnlineTest_998, "/update/test/", "account|ios|android")]
    [InlineData(ESDKTYPE.Kalusdk, (GameConfigUrl)7, "/update/test/", "kalu||kaluPay")]
    [InlineData(ESDKTYPE.KaluSdk2, GameConfigUrl.Online, "/kaluupdate2/", "kalu||kaluPay")]
    [InlineData(ESDKTYPE.Weabgl, GameConfigUrl.Online, "/update/", "web||")]
    [InlineData(ESDKTYPE.Tovelsdk2, GameConfigUrl.Online, "/kaluupdate2/", "account|ios|android")]
    [InlineData(ESDKTYPE.ZorvoSdk, GameConfigUrl.Inner_Net, "/google/inner/", "account|ios|android")]
    public void The_sdk_type_chooses_the_url_and_the_servers(
        ESDKTYPE sdk, GameConfigUrl branch, string folder, string servers) => FreshStatics.Run(() =>
    {
        // The server comes first because its constructor sets an SDK type of its own, which the
        // case then overrides.
        using var server = new Server(TestSite.Config(more: OtherServers));
        (AppConfig.AppSDKType, AppConfig.GameConfigUrl) = (sdk, branch);

        Assert.True(server.Load());

        // The query carries the engine's clock in milliseconds.
        Assert.Equal([$"{folder}android/game_config.json?w=1700000000000"], server.Site.Requests);
        Assert.Equal(servers, Servers());
        Assert.Equal((1, 0, "12"), (AppConfig.gameBigVersion, AppConfig.gameSmallVersion, AppConfig.assetVersion));
        Assert.Equal(-1, AppConfig.hotApkMaxVersion);
    });

    [Fact]
    public void The_intranet_switches_work_apart_and_a_newer_app_marks_the_asset_version() => FreshStatics.Run(() =>
    {
        using var server = new Server(TestSite.Config(more: $"{OtherServers}\nArraignmentPrefix=review"));
        // The text says big version 1, so this app counts as newer and the prefix is added to
        // asset version 12 as "12&review".
        AppConfig.CurGameBigVersion = 2;

        server.Load(innerServer: true);
        Assert.Equal("inner|innerIos|innerAndroid", Servers());
        Assert.Equal($"{TestSite.Base}/assets/", AppConfig.assetDownServer);
        // The second load runs without innerServer and must bring back the outside servers, so
        // nothing sticks from the first.
        server.Load(innerAssets: true);
        Assert.Equal(("account|ios|android", "innerAssets/"), (Servers(), AppConfig.assetDownServer));

        Assert.Equal("12&review", AppConfig.assetVersion);
    });

    /// <summary>
    /// Spaces and the carriage return vanish even inside a value, so "a b" gives "ab". A second "="
    /// cuts off the rest, except in a web address. A tab is kept: a key with a tab is not
    /// recognised, and a "#" behind a tab starts no comment but causes a warning.
    /// </summary>
    [Theory]
    [InlineData(" hotAPK DownUrl = a b \r", "ab", null)]
    [InlineData("hotAPKDownUrl=a=b", "a", null)]
    [InlineData("hotAPKDownUrl=https://a.example/?b=c&d=e", "https://a.example/?b=c&d=e", null)]
    [InlineData("hotAPKDownUrl=a# # #b\ngameBigVersion=2", "a", null)]
    [InlineData("#hotAPKDownUrl=a\n\t\nhotapkdownurl=b\nhotAPKDownUrl\t=c", "", null)]
    [InlineData("\t# no comment\nhotAPKDownUrl=a", "a", "AppConfig ERROR-> \t#nocomment")]
    public void Lines_are_read_as_key_and_value(string lines, string page, string? warning) => FreshStatics.Run(() =>
    {
        using var server = new Server(TestSite.Config(more: lines));

        Assert.True(server.Load());

        Assert.Equal(page, AppConfig.hotAPKDownUrl);
        Assert.Equal(warning is null ? [] : [warning], server.Engine.Texts(LogLevel.Warning));
    });

    /// <summary>
    /// What was read before the error stays. A repeated assetVersion stops the reading before any
    /// server is set, while a bad gameSmallVersion is met after the servers and big version 1.
    /// </summary>
    [Theory]
    [InlineData("assetVersion=12", "assetVersion=12\nassetVersion=12", "||", 0)]
    [InlineData("IosCharge", "#IosCharge", "account||android", 0)]
    [InlineData("gameSmallVersion=0", "gameSmallVersion=x", "account|ios|android", 1)]
    [InlineData("assetVersion", "###\nassetVersion", "account|ios|android", 1)]
    public void An_invalid_text_costs_the_process_its_five_attempts_and_keeps_what_was_read(
        string good, string bad, string servers, int bigVersion) => FreshStatics.Run(() =>
    {
        using var server = new Server(TestSite.Config().Replace(good, bad));

        Assert.False(server.Load());
        Assert.Equal(5, server.Site.Requests.Count);
        Assert.False(server.Load());

        // Two loads log six errors, not ten: the attempts count for the whole process, so the
        // second load gets no new five.
        Assert.Equal(
            Enumerable.Repeat($"CDN出问题使用本地资源问题地址为：{TestSite.Base}/{Boot.ConfigPath}?w=1700000000000", 6),
            server.Engine.Texts(LogLevel.Error));
        Assert.Equal((servers, bigVersion), (Servers(), AppConfig.gameBigVersion));
    });

    [Fact]
    public void A_silent_server_is_asked_again_after_three_seconds() => FreshStatics.Run(() =>
    {
        using var server = new Server("");
        // Replaces the handler set by Server: the first request is left hanging and the next one
        // gets the configuration.
        server.Site.Faults[".json"] = request =>
            server.Site.Requests.Count == 1 ? TestSite.Stall(request) : request.Response.WriteAsync(TestSite.Config());

        // Called directly, because Server.Load would wait for the end and leave no chance to move
        // the clock in between.
        var load = AppConfig.LoadGameConfig(true, null, false, false);
        // The request must have arrived before time moves on, or the three seconds would not count
        // against a waiting request.
        server.Engine.StepUntil(() => !server.Site.Requests.IsEmpty);
        server.Engine.Step(3);
        server.Engine.Finish(load);

        // The clock in the address has grown by 3000 milliseconds, which shows that this is a new
        // request.
        Assert.EndsWith("?w=1700000003000", server.Site.Requests.Last());
        Assert.Equal(1, AppConfig.gameBigVersion);
    });

    [Fact]
    public void A_damaged_text_is_accepted_or_refused_for_a_reason() => FreshStatics.Run(() =>
    {
        using var server = new Server("");
        foreach (var damaged in Mutations.Of(Encoding.UTF8.GetBytes(TestSite.Config(more: "hotApkMaxVersion=1"))))
        {
            server.Body = damaged;
            // The result is ignored, since a damaged text may still be valid. What counts is that
            // each refusal logs a proper reason.
            server.Load();
        }

        // Without this check, the next one would also pass if no text had been refused.
        Assert.NotEmpty(server.Engine.Texts(LogLevel.Info));
        Assert.All(server.Engine.Texts(LogLevel.Info), reason => Assert.StartsWith("The configuration", reason));
    });

    [Theory]
    [InlineData(PlatformKind.IPhone, "ios")]
    [InlineData(PlatformKind.Web, "webgl")]
    [InlineData(PlatformKind.Windows, "pc")]
    [InlineData(PlatformKind.MacOS, "android")]
    public void Each_platform_has_its_folder(PlatformKind platform, string folder)
    {
        using var engine = new TestEngine(settings => settings with { Platform = platform });

        Assert.Equal(folder, AppConfig.GetPlatformName());
    }

    /// <summary>
    /// The bars keep unset values visible, as in "web||".
    /// </summary>
    private static string Servers() =>
        $"{AppConfig.accountSever}|{AppConfig.iosChargeOrderDns}|{AppConfig.andoridChargeOrderDns}";

    private sealed class Server : IDisposable
    {
        public Server(string text)
        {
            Body = Encoding.UTF8.GetBytes(text);
            // Body is read anew for each request, so a test can change the text without building
            // another server.
            Site.Faults[".json"] = request => request.Response.Body.WriteAsync(Body).AsTask();
            Engine = Site.StartDevice();
            AppConfig.AppSDKType = ESDKTYPE.ZorvoSdk;
        }

        public TestSite Site { get; } = new();

        public TestEngine Engine { get; }

        public byte[] Body { get; set; }

        /// <summary>False if the fail-back ran.</summary>
        public bool Load(bool innerServer = false, bool innerAssets = false)
        {
            // Set only by the fail-back, which AppConfig calls when it gives up on the remote
            // configuration.
            var failed = false;
            Engine.Finish(AppConfig.LoadGameConfig(true, () => failed = true, innerServer, innerAssets));
            return !failed;
        }

        public void Dispose()
        {
            // The engine stops before the site that it sends its requests to.
            Engine.Dispose();
            Site.Dispose();
        }
    }
}
