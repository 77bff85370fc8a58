using System.Text.Json.Nodes;

namespace Vessra.Tests;

/// <summary>One boot of the program's own launcher scene. It needs fresh statics.</summary>
internal sealed class Boot : IDisposable
{
    public const string ConfigPath = "google/android/game_config.json";

    private readonly Awaited _chain;

    /// <param name="options">Values for the launcher's fields, in place of the scene's.</param>
    public Boot(TestSite site, params (string Field, JsonNode Value)[] options)
    {
        Engine = site.StartDevice();
        var scene = JsonNode.Parse(File.ReadAllText(Repository.PathOf("app/launcher.scene.json")).Replace(
            "Vessra.App.QuitButton", nameof(ClientitimerHelp)))!;
        foreach (var (field, value) in options)
        {
            scene["objects"]![2]!["components"]![0]![field] = value;
        }

        Scenes.AddComponentTypes(typeof(UpdateDll).Assembly);
        var mainThread = SynchronizationContext.Current!;
        SynchronizationContext.SetSynchronizationContext(_chain = new Awaited(mainThread));
        TestEngine.LoadScene(scene.ToJsonString());
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    public TestEngine Engine { get; }

    /// <summary>The error panel's text, or null while it is not shown.</summary>
    public static string? Panel =>
        Scenes.Find("Screen/netError") is { IsActive: true } panel ? panel.GetComponent<Label>()!.Text : null;

    /// <summary>The mark of the game whose entry ran, or null.</summary>
    public string? Entry =>
        Engine.Texts(LogLevel.Info).SingleOrDefault(text => text.StartsWith("init ", StringComparison.Ordinal))?[5..];

    public Boot ToEnd()
    {
        Engine.StepUntil(() => _chain.HasEnded);
        Engine.Step();
        return this;
    }

    public void Dispose() => Engine.Dispose();

    /// <summary>The boot returns no task, but like any async void method it tells its context when it ends.</summary>
    private sealed class Awaited(SynchronizationContext mainThread) : SynchronizationContext
    {
        public bool HasEnded { get; private set; }

        public override void OperationCompleted() => HasEnded = true;

        public override void Post(SendOrPostCallback d, object? state) => mainThread.Post(d, state);
    }
}
