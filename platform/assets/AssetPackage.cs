using Vessra.Engine;

namespace Vessra.Assets;

/// <summary>
/// A versioned set of assets. An update is all or nothing, and once an asset has been loaded the process stays with
/// its version. In the hosted mode, a load that finds its file damaged fetches it again.
/// Call it on the main thread; its work is done on others.
/// </summary>
public sealed class AssetPackage
{
    private IAssetSource? _source;

    internal AssetPackage(string name) => Name = name;

    public string Name { get; }

    /// <summary>The version from which assets come, or null while the device has no whole one.</summary>
    public string? Version => _source?.Version;

    private VersionStore? HostedStore => _source is VersionStore { Server: not null } store ? store : null;

    private (ContentServer Server, VersionStore Store) Hosted => HostedStore is { Server: { } server } store
        ? (server, store)
        : throw new AssetException($"The package \"{Name}\" has not been initialised in the hosted mode.");

    /// <summary>Finds out what the device has. A failure is logged too, since nothing can be loaded after it.</summary>
    public async Task<Outcome> Initialize(PlayMode mode)
    {
        var outcome = await Attempt(async () =>
            _source = await Task.Run<IAssetSource>(() => mode is SimulationMode simulation
                ? SimulatedSource.Open(simulation.ManifestPath)
                : VersionStore.Open(Name, mode as HostedMode)));
        if (!outcome.Succeeded)
        {
            Log.Error($"The package \"{Name}\" could not be initialised: {outcome.Error}");
        }

        return outcome;
    }

    /// <summary>Asks the server which version it offers.</summary>
    /// <param name="timeoutSeconds">How long the server may stay silent.</param>
    public async Task<VersionOutcome> RequestVersion(int timeoutSeconds)
    {
        var version = "";
        var outcome = await Attempt(async () =>
            version = await Task.Run(() => Hosted.Server.GetVersion(timeoutSeconds)));
        return new VersionOutcome(version, outcome.Error);
    }

    /// <summary>Fetches and checks a version's manifest. The version takes over once all its files are here.</summary>
    /// <param name="timeoutSeconds">How long the server may stay silent.</param>
    public Task<Outcome> UpdateManifest(string version, int timeoutSeconds) => Attempt(() => Task.Run(async () =>
    {
        var (server, store) = Hosted;
        store.BeginUpdate(await server.GetManifest(version, store.PublicKey, timeoutSeconds));
    }));

    /// <summary>Prepares the download of what the latest manifest lists and the device lacks.</summary>
    /// <param name="retries">How often a failed file is tried again.</param>
    /// <param name="timeoutSeconds">How long a transfer may stall.</param>
    public Downloader CreateDownloader(int maxParallel, int retries, int timeoutSeconds) =>
        new(HostedStore, maxParallel, retries, timeoutSeconds);

    /// <summary>Gives null, and logs why, if the asset is missing or fails its check.</summary>
    public async Task<TextAsset?> LoadText(string location)
    {
        try
        {
            return new TextAsset(await Read(location));
        }
        catch (Exception error) when (AssetException.IsExpected(error))
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>
    /// Replaces the current scene as soon as the new one has been read, and gives the new one's name.
    /// </summary>
    /// <exception cref="AssetException">The scene is missing or fails its check.</exception>
    /// <exception cref="SceneException">The scene's file is bad.</exception>
    public async Task<string> LoadScene(string location)
    {
        Scenes.Load(await Read(location), location);
        return Scenes.CurrentName;
    }

    private static async Task<Outcome> Attempt(Func<Task> operation)
    {
        try
        {
            await operation();
            return new Outcome(Error: null);
        }
        catch (Exception error) when (AssetException.IsExpected(error))
        {
            return new Outcome(error.Message);
        }
    }

    private Task<byte[]> Read(string location)
    {
        var source = _source ?? throw new AssetException($"The package \"{Name}\" has not been initialised.");
        return Task.Run(() => source.Read(location));
    }
}
