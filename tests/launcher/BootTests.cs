using Microsoft.AspNetCore.Http;
using Vessra.Assets;

namespace Vessra.Tests;

public sealed class BootTests
{
    private const string Launcher = "Launcher";
    private const string NetText = "更新失败，请检查网络和存储空间后重新启动。";
    private const string VersionText = "当前游戏已更新版本，请下载最新版本！";
    private const string Page = "https://store.example/get?id=7&from=game";

    [Theory]
    // policy, the application's major version, hotApkMaxVersion; the configuration's major version is 1
    [InlineData("Force", 1, -1, "served", false, null)]
    [InlineData("Force", 1, 1, "served", false, null)]
    [InlineData("Force", 0, 0, "served", false, null)]
    [InlineData("Force", 2, 9, "packed", true, null)]
    [InlineData("Force", 1, 2, null, false, VersionText)]
    [InlineData("WeakUpdate", 1, 1, "served", false, null)]
    [InlineData("WeakUpdate", 2, 9, "packed", true, null)]
    [InlineData("WeakUpdate", 1, 2, null, false, null)]
    [InlineData("JumpLoadDll", 1, 2, "packed", false, null)]
    [InlineData("JumpLoadDll", 2, 9, "packed", true, null)]
    public void Policy_and_versions_decide_what_starts(
        string policy, int appVersion, int lowestVersion, string? game, bool clearsSandbox, string? panel) =>
        FreshStatics.Run(() =>
        {
            using var site = Site($"hotApkMaxVersion={lowestVersion}\nhotAPKDownUrl={Page}");
            var leftover = site.Folder.Write("data/sandbox/vessra/leftover", "");

            using var boot = new Boot(site, ("updateNetType", policy), ("GameBigVersion", appVersion)).ToEnd();

            Assert.Equal((game, panel), (boot.Entry, Boot.Panel));
            Assert.Equal(game is null ? Launcher : $"Start {game}", Scenes.CurrentName);
            Assert.Equal(game is null ? [Page] : [], boot.Engine.OpenedPages.Select(page => page.AbsoluteUri));
            Assert.Equal(game == "served", site.Requests.Count > 1);
            Assert.Equal(clearsSandbox, !File.Exists(leftover));
        });

    [Theory]
    [InlineData(true, false, "inner", "assets")]
    [InlineData(false, true, "account", "innerAssets")]
    public void The_scenes_options_and_both_versions_choose_the_servers(
        bool innerServer, bool innerAssets, string account, string assets) => FreshStatics.Run(() =>
    {
        using var site = Site();
        site.Folder.Write("site/google/test/android/game_config.json", TestSite.Config(bigVersion: 2, more: $"""
            IntranetServer=inner
            IntrannetIosCharge=ios
            IntrannetAndroidCharge=android
            IntranetAssetServer={TestSite.Base}/innerAssets/
            """).Replace("gameSmallVersion=0", "gameSmallVersion=7"));

        using var boot = new Boot(
            site,
            ("UseInnerServer", innerServer),
            ("UseInnerAssetServer", innerAssets),
            ("gameConfigUrl", "OnlineTest_998"),
            ("GameBigVersion", 3)).ToEnd();

        Assert.Equal((account, "12&"), (AppConfig.accountSever, AppConfig.assetVersion));
        Assert.Equal($"{TestSite.Base}/{assets}/android/2/7", boot.Engine.Texts(LogLevel.Error)[0]);
    });

    [Theory]
    [InlineData("-1")]
    [InlineData("")]
    public void An_old_application_without_a_download_page_opens_none(string page) => FreshStatics.Run(() =>
    {
        using var site = Site($"hotApkMaxVersion=2\nhotAPKDownUrl={page}");

        using var boot = new Boot(site).ToEnd();

        Assert.Equal(VersionText, Boot.Panel);
        Assert.Empty(boot.Engine.OpenedPages);
        Assert.Equal([TestSite.PackageUrl], boot.Engine.Texts(LogLevel.Error));
    });

    [Theory]
    [InlineData("Editor", "source")]
    [InlineData("Stream", "packed")]
    public void The_local_modes_fetch_only_the_configuration(string mode, string game) => FreshStatics.Run(() =>
    {
        using var site = Site();
        foreach (var (location, content) in TestGame.Files("source"))
        {
            site.Folder.Write($"source/{location}", content);
        }

        using var boot = new Boot(site, ("updateType", mode)).ToEnd();

        Assert.Equal(
            ["[error] dll load finish", $"[info] init {game}", $"[info] Scene name is Start {game}"],
            boot.Engine.Logged.Select(entry => entry.ToString()));
        Assert.Equal(["/google/android/game_config.json?w=1700000000000"], site.Requests);
    });

    [Fact]
    public void A_hosted_boot_shows_the_download_and_logs_its_steps() => FreshStatics.Run(() =>
    {
        using var site = Site();
        var files = TestGame.Files("served");
        files["large"] = new byte[3 << 20];
        var rest = new TaskCompletionSource();
        var large = site.Publish("3", files).Bundles.Single(bundle => bundle.Name == "large");
        site.Faults[large.FileName] = async request =>
        {
            await request.Response.Body.WriteAsync(new byte[3 << 19]);
            await rest.Task;
            await request.Response.Body.WriteAsync(new byte[3 << 19]);
        };
        using var boot = new Boot(site);
        static (bool, bool) Views() => (Scenes.Find("Screen/Text")!.IsActive, Scenes.Find("DownTips")!.IsActive);
        Assert.Equal((true, false), Views());

        boot.Engine.StepUntil(() => Scenes.Find("Slider")!.GetComponent<Slider>()!.Value > 0.5f);
        Assert.Equal((false, true), Views());
        Assert.Matches(@"^当前更新进度：1MB/3MB 50\.0\d%$", Scenes.Find("CurrentProgress")!.GetComponent<Label>()!.Text);
        Assert.Equal("版本号：1.0.12,3", Scenes.Find("LauncherVer")!.GetComponent<Label>()!.Text);
        rest.SetResult();

        Assert.Equal(
            [
                $"[error] {TestSite.Base}/assets/android/1/0",
                "[error] Updated package Version : 1.0.12,3",
                "[error] totalDownloadCount3",
                "[error] dll load finish",
                "[info] init served",
                "[info] Scene name is Start served",
            ],
            boot.ToEnd().Engine.Logged.Select(entry => entry.ToString()));
    });

    [Theory]
    [InlineData("game_config.json", "Force", "CDN出问题使用本地资源问题地址为：https://")]
    [InlineData("game_config.json", "WeakUpdate", "CDN出问题使用本地资源问题地址为：https://")]
    [InlineData("game_config.json", "JumpLoadDll", "CDN出问题使用本地资源问题地址为：https://")]
    [InlineData(".version", "Force", "vessra.version")]
    [InlineData(".version", "WeakUpdate", "vessra.version")]
    [InlineData(".manifest", "Force", "vessra-2.manifest")]
    [InlineData(".manifest", "WeakUpdate", "vessra-2.manifest")]
    [InlineData(".bundle", "Force", "下载文件Game.dll失败 erro:")]
    [InlineData(".bundle", "WeakUpdate", "下载文件Game.dll失败 erro:")]
    public void A_network_failure_holds_the_game_back_only_under_force(string broken, string policy, string logged) =>
        FreshStatics.Run(() =>
        {
            using var site = Site();
            site.Faults[broken] = TestSite.Refuse;

            using var boot = new Boot(site, ("updateNetType", policy)).ToEnd();

            Assert.Equal("packed", boot.Entry);
            Assert.Equal(
                policy == "Force" ? (Launcher, NetText) : ("Start packed", null), (Scenes.CurrentName, Boot.Panel));
            Assert.Contains(boot.Engine.Texts(LogLevel.Error), text => text.Contains(logged));
            Assert.Equal(
                broken == ".bundle",
                boot.Engine.Texts(LogLevel.Error).Any(text => text.Contains("totalDownloadCount")));
            Assert.All(site.BundleRequests.CountBy(name => name), attempts => Assert.Equal(4, attempts.Value));
        });

    [Fact]
    public void An_empty_configuration_is_no_failure() => FreshStatics.Run(() =>
    {
        using var site = Site();
        site.Faults[Boot.ConfigPath] = request => request.Response.WriteAsync("");

        using var boot = new Boot(site).ToEnd();

        Assert.Equal("Start packed", Scenes.CurrentName);
        Assert.Equal(["android/0/0", "dll load finish"], boot.Engine.Texts(LogLevel.Error));
    });

    [Fact]
    public void A_missing_assembly_still_lets_the_start_scene_load() => FreshStatics.Run(() =>
    {
        using var site = Site();
        site.Publish("3", TestSite.Files(("start.scene.json", """{ "name": "Bare" }""")));

        using var boot = new Boot(site).ToEnd();

        Assert.Equal((null, "Bare"), (boot.Entry, Scenes.CurrentName));
        Assert.Contains("当前DLL文件为空！ Path:Game.dll", boot.Engine.Texts(LogLevel.Error));
    });

    [Theory]
    [InlineData("Game.dll", "not an assembly", "BadImageFormatException")]
    [InlineData("Game.dll", "class Other { }", "MissingMethodException: Method 'GameInit.Init' not found")]
    [InlineData("Game.dll", "class GameInit { public static void Init() => throw new Exception(\"boom\"); }", "boom")]
    [InlineData("start.scene.json", "{}", "start.scene.json, at the top")]
    public void An_exception_ends_the_boot_and_is_logged(string location, string content, string expected) =>
        FreshStatics.Run(() =>
        {
            using var site = Site();
            var files = TestGame.Files("served");
            files[location] = content.Contains("class") ? TestGame.Compile(content) : TestSite.Files(("", content))[""];
            site.Publish("3", files);

            using var boot = new Boot(site).ToEnd();

            Assert.Equal((Launcher, null), (Scenes.CurrentName, Boot.Panel));
            Assert.Contains(expected, Assert.Single(boot.Engine.Texts(LogLevel.Exception)));
        });

    private static TestSite Site(string moreConfig = "")
    {
        var site = new TestSite();
        site.Folder.Write($"site/{Boot.ConfigPath}", TestSite.Config(more: moreConfig));
        site.PackIntoApp("1", TestGame.Files("packed"));
        site.Publish("2", TestGame.Files("served"), BundleForm.Stream);
        return site;
    }
}
