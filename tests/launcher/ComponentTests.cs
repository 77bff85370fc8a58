using System.Globalization;

namespace Vessra.Tests;

public sealed class ComponentTests
{
    [Theory]
    [InlineData(2_097_152, 1_048_576, "当前更新进度：1MB/2MB 50.00%", 0.5f)]
    [InlineData(2_097_151, 0, "当前更新进度：0KB/1MB 0.00%", 0)]
    [InlineData(1_048_575, 1_048_575, "当前更新进度：1024KB/1024KB 100.00%", 1)]
    [InlineData(4100, 1025, "当前更新进度：2KB/5KB 25.00%", 0.25f)]
    [InlineData(0, 0, "当前更新进度：0KB/0KB 0.00%", 0)]
    public void Progress_is_shown_in_rounded_sizes_whatever_the_culture(long total, long done, string text, float bar)
    {
        using var engine = new TestEngine();
        var screen = new SceneObject("Screen");
        var view = new SceneObject("DownTips", screen);
        var label = new SceneObject("CurrentProgress", view).AddComponent<Label>();
        var slider = new SceneObject("Slider", view).AddComponent<Slider>();
        new SceneObject("LauncherVer", view).AddComponent<Label>();
        new SceneObject("Text", screen).AddComponent<Label>();
        var panelWithoutLabel = new SceneObject("netError", screen) { IsActive = false };
        var ui = screen.AddComponent<DownLoadUI>();
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        ui.SetDownProgressBar(total, done);
        ui.ShowNetErrorTips("text");

        Assert.Equal((text, bar, true), (label.Text, slider.Value, panelWithoutLabel.IsActive));
    }

    [Fact]
    public void A_call_by_name_reaches_the_games_singleton_or_logs_what_is_missing() => FreshStatics.Run(() =>
    {
        using var engine = new TestEngine();
        KetrelLoadDll.TriggerCall("Shop", "Buy", null);
        KetrelLoadDll.OnStartGame(TestGame.Compile("""
            public static class GameInit { public static void Init() { } }
            public class One<T> where T : new() { public static T Me { get; } = new T(); }
            public class Shop : One<Shop>
            {
                int total;
                public void Buy(int count) => Log.Info(total += count);
                public void Fail() => throw new FormatException();
                public static void Shared() { }
            }
            public class Loner { public void Buy() { } }
            """));

        KetrelLoadDll.TriggerCall("Shop", "Buy", [2]);
        KetrelLoadDll.TriggerCall("Shop", "Buy", [3]);
        KetrelLoadDll.TriggerCall("Shoe", "Buy", null);
        KetrelLoadDll.TriggerCall("Shop", "Shared", null);
        KetrelLoadDll.TriggerCall("Loner", "Buy", null);
        Array.ForEach(["", null, "a,["], name => KetrelLoadDll.TriggerCall(name!, "Buy", null));
        KetrelLoadDll.TriggerCall("Shop", null!, null);

        Assert.Throws<FormatException>(() => KetrelLoadDll.TriggerCall("Shop", "Fail", null));
        Assert.Equal(
            [
                "dll未加载", "dll load finish", "2", "5", "appType 未加载Shoe", "mainMethod 未加载:Shared", "Me 未加载:Loner",
                "appType 未加载", "appType 未加载", "appType 未加载a,[", "mainMethod 未加载:",
            ],
            engine.Logged.Select(entry => entry.Text));
    });

    [Fact]
    public void The_asset_packages_are_initialised_once() =>
        FreshStatics.Run(() => Assert.Equal([false, true], [PakoTools.InitPakoAssets(), PakoTools.InitPakoAssets()]));

    [Fact]
    public void The_ios_object_outlives_a_scene_and_comes_back_when_destroyed()
    {
        using var engine = new TestEngine();
        var first = IOSSDKManager.Instance;
        TestEngine.LoadScene("""{ "name": "Next" }""");
        Assert.Same(first, IOSSDKManager.Instance);

        first.Owner.Destroy();

        Assert.NotSame(first, IOSSDKManager.Instance);
        Assert.Equal("IOSSDKManager", Assert.Single(Scenes.Roots).Name);
    }

    [Fact]
    public void A_scene_fills_splines_and_data_assets()
    {
        using var engine = new TestEngine();
        Scenes.AddComponentTypes(typeof(SpriteShapetest).Assembly);
        Scenes.AddComponentTypes(typeof(Holder).Assembly);
        TestEngine.LoadScene("""
            { "name": "Test", "objects": [{ "name": "Hill", "components": [
              { "type": "SpriteShapetest", "curBgTrans": "Hill" },
              { "type": "Spline", "Points": [{ "X": 0, "Y": 0 }, { "X": 1, "Y": 2 }] },
              { "type": "Vessra.Tests.ComponentTests+Holder", "Heroes": { "HeroId": 5, "CarHeroId": [1] } }] }] }
            """);
        engine.Step();
        Assert.Equal(["count : 2"], engine.Texts(LogLevel.Info));

        var heroes = Scenes.FindActive<Holder>()[0].Heroes;
        var cars = heroes.CarHeroId;
        Assert.Equal((5, 1), (heroes.HeroId, cars[0]));
        heroes.Reset();
        Assert.Equal([10001, 10003, 30003, 10002, 10002, 10005], [heroes.HeroId, .. heroes.flyHeroId, .. cars]);
    }

    [Fact]
    public void A_scene_gives_each_kind_of_event_its_listeners()
    {
        using var engine = new TestEngine();
        Scenes.AddComponentTypes(typeof(Holder).Assembly);
        static string Listeners(params string[] methods) => $$"""{ "listeners": [{{string.Join(',', methods.Select(
            method => $$"""{ "object": "Ear", "component": "{{typeof(Holder)}}", "method": "{{method}}" }"""))}}] }""";
        TestEngine.LoadScene($$"""
            { "name": "Test", "objects": [
              { "name": "Mouth", "components": [{ "type": "{{typeof(Holder)}}", "Said": {{Listeners("Hear", "Echo")}},
                "Counted": {{Listeners("Hear")}}, "Pointed": {{Listeners("Hear")}} }] },
              { "name": "Ear", "components": [{ "type": "{{typeof(Holder)}}", "Said": {} }] }] }
            """);
        var mouth = Scenes.Find("Mouth")!.GetComponent<Holder>()!;

        mouth.Said.Raise("a");
        mouth.Counted.Raise("b", 2);
        mouth.Pointed.Raise(mouth.Owner);

        Assert.Equal(["Ear: a", "Ear: a a", "Ear: b 2", "Ear: Mouth"], engine.Texts(LogLevel.Info));
    }

    public sealed class Holder : Component
    {
        public HeroBornConfig Heroes = new();
        public StringEvent Said = null!;
        public StringIntEvent Counted = null!;
        public SceneObjectEvent Pointed = null!;

        public void Hear(string text, int number) => Hear($"{text} {number}");

        public void Hear(string text) => Log.Info($"{Owner.Name}: {text}");

        public void Hear(SceneObject other) => Hear(other.Name);

        public void Echo(string text) => Hear($"{text} {text}");
    }
}
