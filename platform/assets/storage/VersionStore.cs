using System.Collections.Concurrent;
using Vessra.Engine;

namespace Vessra.Assets;

/// <summary>
/// The versions that the device knows of (packed, installed and pending), and the choice of the one from which assets
/// come. Any thread may call it.
/// </summary>
internal sealed class VersionStore : IAssetSource
{
    // Fewer and shorter than a download's, since the game waits for a load with no progress to show.
    private const int LoadRetries = 2;
    private const int LoadTimeoutSeconds = 10;

    private readonly Lock _gate = new();
    private readonly ConcurrentDictionary<string, SemaphoreSlim> _fileGates = [];
    private readonly string _package;
    private readonly HostedMode? _hosted;
    private SignedManifest? _packed;
    private SignedManifest? _installed;
    private SignedManifest? _pending;
    private volatile SignedManifest? _active;

    // Set by the first load. From then on the active version stays, or the game would get parts of two.
    private bool _isInUse;

    private VersionStore(string package, HostedMode? hosted)
    {
        _package = package;
        _hosted = hosted;
        Sandbox = new Sandbox(package);
        Server = hosted is null ? null : new ContentServer(package, hosted);
        PublicKey = File.ReadAllText(PackedFiles.Locate(AssetPackages.PublicKeyFile));
    }

    public string PublicKey { get; }

    /// <summary>Null in the offline mode.</summary>
    public ContentServer? Server { get; }

    public string? Version => _active?.Version;

    private Sandbox Sandbox { get; }

    /// <param name="hosted">Null in the offline mode, which leaves the sandbox alone.</param>
    public static VersionStore Open(string package, HostedMode? hosted)
    {
        var store = new VersionStore(package, hosted);
        store._packed = store.ReadPackedManifest();
        if (hosted is not null)
        {
            store._installed = store.Sandbox.ReadManifest(Sandbox.Installed, store.Verify);
            store._pending = store.Sandbox.ReadManifest(Sandbox.Pending, store.Verify);
            store.InstallIfWhole();
        }

        store._active = store.NewestWhole();
        return store;
    }

    /// <summary>Makes a version the one to download, in place of any other that was under way.</summary>
    public void BeginUpdate(SignedManifest manifest)
    {
        lock (_gate)
        {
            if (!manifest.IsSameAs(_pending))
            {
                // An abandoned version goes first: it may have filled the disk, and left no room even for a manifest.
                if (_pending is not null)
                {
                    Sandbox.DropPending();
                    _pending = null;
                }

                if (!manifest.IsSameAs(_installed))
                {
                    KeepOnly(_active, _installed, manifest);
                    Sandbox.WritePending(manifest);
                    _pending = manifest;
                }
            }

            FinishUpdate();
        }
    }

    /// <summary>The files that the version under way still lacks, each once.</summary>
    public List<Bundle> Missing()
    {
        lock (_gate)
        {
            return [.. Lacking(_pending ?? _installed).DistinctBy(bundle => bundle.FileName)];
        }
    }

    /// <summary>Switches to the server's version if it is whole by now, and deletes what no version needs.</summary>
    public void FinishUpdate()
    {
        lock (_gate)
        {
            if (!_isInUse)
            {
                InstallIfWhole();

                // Even if the packed version is newer: that is how a bad version is taken back.
                if (_pending is null && IsWhole(_installed))
                {
                    _active = _installed;
                }
            }

            KeepOnly(_active, _installed, _pending);
        }
    }

    /// <summary>Leaves a whole file of the bundle in the sandbox, or throws. Hosted mode only.</summary>
    /// <param name="progress">Told the bytes that arrive, and as a negative number those that were in vain.</param>
    public async Task Fetch(Bundle bundle, int retries, int timeoutSeconds, Action<long>? progress = null)
    {
        // Several loads and a download may want one file at once. Those that waited find it there.
        var fileGate = _fileGates.GetOrAdd(bundle.FileName, _ => new SemaphoreSlim(1));
        await fileGate.WaitAsync();
        try
        {
            if (Sandbox.Recheck(bundle))
            {
                progress?.Invoke(bundle.Size);
            }
            else
            {
                await Download(bundle, retries, timeoutSeconds, progress);
            }
        }
        finally
        {
            fileGate.Release();
        }
    }

    public async Task<byte[]> Read(string location)
    {
        // No lock is held while a file is read or fetched, so the load starts over if the version changed meanwhile.
        while (true)
        {
            var tried = _active ?? throw new AssetException($"The device has no whole version of \"{_package}\".");
            try
            {
                var content = await Read(tried, location);
                if (TryUse(tried))
                {
                    return content;
                }
            }
            catch (AssetException error)
            {
                if (!TryLeave(tried))
                {
                    throw;
                }

                Log.Warning(error.Message);
            }
        }
    }

    private async Task Download(Bundle bundle, int retries, int timeoutSeconds, Action<long>? progress)
    {
        for (var attempt = 0; ; attempt++)
        {
            long received = 0;
            try
            {
                await Sandbox.Store(bundle, file => Server!.GetBundle(bundle, file, attempt, timeoutSeconds, count =>
                {
                    received += count;
                    progress?.Invoke(count);
                }));
                return;
            }
            catch (Exception error) when (AssetException.IsExpected(error))
            {
                progress?.Invoke(-received);
                if (attempt >= retries)
                {
                    throw;
                }
            }
        }
    }

    private async Task<byte[]> Read(SignedManifest version, string location)
    {
        var bundle = version.Find(location)
            ?? throw new AssetException($"There is no asset \"{location}\" in version {version.Version}.");
        var isPacked = IsPacked(bundle);
        var path = isPacked ? PackedPath(bundle.FileName) : Sandbox.PathOf(bundle);
        if (BundleReader.Read(bundle, path, _hosted?.Decryption) is { } content)
        {
            return content;
        }

        var problem = isPacked
            ? $"The packed file of \"{location}\" is damaged, or scrambled with another key."
            : $"\"{location}\" is damaged and was not loaded.";
        if (_hosted is null)
        {
            throw new AssetException(problem);
        }

        try
        {
            await Fetch(bundle, LoadRetries, LoadTimeoutSeconds);
        }
        catch (Exception error) when (AssetException.IsExpected(error))
        {
            throw new AssetException($"{problem} {error.Message}");
        }

        return BundleReader.Read(bundle, Sandbox.PathOf(bundle), _hosted.Decryption)
            ?? throw new AssetException($"\"{location}\" was scrambled with another key than the application's.");
    }

    private bool TryUse(SignedManifest version)
    {
        lock (_gate)
        {
            _isInUse |= version == _active;
            return version == _active;
        }
    }

    /// <summary>Until something has been loaded, damage can be answered by going back to another version.</summary>
    private bool TryLeave(SignedManifest version)
    {
        lock (_gate)
        {
            if (!_isInUse && !IsWhole(_active))
            {
                _active = NewestWhole() ?? _active;
            }

            return version != _active;
        }
    }

    private void KeepOnly(params SignedManifest?[] versions) =>
        Sandbox.KeepOnly(versions.SelectMany(version => version?.Bundles ?? []));

    private void InstallIfWhole()
    {
        if (!IsWhole(_pending))
        {
            return;
        }

        try
        {
            Sandbox.InstallPending();
        }
        catch (Exception error) when (AssetException.IsExpected(error))
        {
            // The pending manifest stays on disk, so the next start comes to the same version.
            Log.Warning($"The update could not be recorded: {error.Message}");
        }

        (_installed, _pending) = (_pending, null);
    }

    private SignedManifest? NewestWhole() => (IsWhole(_installed), IsWhole(_packed)) switch
    {
        // The packed version is the newer one after the application itself was updated.
        (true, true) => PackageVersion.Compare(_installed!.Version, _packed!.Version) >= 0 ? _installed : _packed,
        (true, false) => _installed,
        (false, true) => _packed,
        _ => null,
    };

    private bool IsWhole(SignedManifest? manifest) => manifest is not null && Lacking(manifest) is [];

    // Looks at every file, so that any hashing is done by the time the main thread asks what is missing.
    private List<Bundle> Lacking(SignedManifest? manifest) =>
        manifest?.Bundles.Where(bundle => !IsSandboxed(bundle) && !IsPacked(bundle)).ToList() ?? [];

    private bool IsSandboxed(Bundle bundle) => _hosted is not null && Sandbox.Has(bundle);

    private bool IsPacked(Bundle bundle) =>
        IsPacked(bundle.FileName) && new FileInfo(PackedPath(bundle.FileName)).Length == bundle.Size;

    private bool IsPacked(string fileName) =>
        _hosted?.Query.QueryStreamingAssets(fileName) ?? File.Exists(PackedPath(fileName));

    private static string PackedPath(string fileName) =>
        PackedFiles.Locate($"{AssetPackages.BuiltInFolder}/{fileName}");

    private SignedManifest Verify(byte[] stored) => SignedManifest.Verify(stored, _package, PublicKey);

    /// <summary>A hosted application can do without a packed version; an offline one can't.</summary>
    private SignedManifest? ReadPackedManifest()
    {
        if (_hosted is not null && !IsPacked(PackageFiles.Version(_package)))
        {
            return null;
        }

        try
        {
            var version = File.ReadAllText(PackedPath(PackageFiles.Version(_package))).Trim();
            return Verify([
                .. File.ReadAllBytes(PackedPath(PackageFiles.Signature(_package, version))),
                .. File.ReadAllBytes(PackedPath(PackageFiles.Manifest(_package, version)))]);
        }
        catch (Exception error) when (_hosted is not null && AssetException.IsExpected(error))
        {
            Log.Error($"The packed version of \"{_package}\" can't be used: {error.Message}");
            return null;
        }
    }
}
