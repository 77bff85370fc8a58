using System.Text;
using Vessra.Assets;

namespace Vessra.Tests;

/// <summary>One start of the application, from the package's initialisation on.</summary>
internal sealed class Device : IDisposable
{
    private const int TimeoutSeconds = 60;

    static Device() => AssetPackages.Initialize();

    public Device(TestSite site, PlayMode? mode = null)
    {
        Engine = site.StartDevice();
        PackedFiles.Initialize();
        Package = AssetPackages.Create("vessra");
        Engine.Finish(Package.Initialize(mode ?? Hosted));
    }

    public static HostedMode Hosted => new(
        TestSite.PackageUrl,
        TestSite.PackageUrl,
        new UpdateDll.QueryStreamingAssetsFileServices(),
        new AppDecryption());

    public TestEngine Engine { get; }

    public AssetPackage Package { get; }

    /// <summary>What went wrong in the updates of this start.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>Starts the device, updates it and stops it.</summary>
    public static void Install(TestSite site)
    {
        using var device = new Device(site);
        Assert.True(device.Update());
    }

    public bool Update() => Prepare() is { } downloader && Engine.Finish(downloader.Run());

    /// <summary>The update up to the download; null if it failed before that.</summary>
    public Downloader? Prepare(int maxParallel = 10, int retries = 3)
    {
        var latest = Engine.Finish(Package.RequestVersion(TimeoutSeconds));
        var outcome = latest.Succeeded ? Engine.Finish(Package.UpdateManifest(latest.Version, TimeoutSeconds)) : latest;
        if (!outcome.Succeeded)
        {
            Failures.Add(outcome.Error!);
            return null;
        }

        var downloader = Package.CreateDownloader(maxParallel, retries, TimeoutSeconds);
        downloader.FileFailed += (name, error) => Failures.Add($"{name}: {error}");
        return downloader;
    }

    public string? Read(string location) =>
        Engine.Finish(Package.LoadText(location)) is { } asset ? Encoding.UTF8.GetString(asset.Bytes) : null;

    public void Dispose() => Engine.Dispose();
}
