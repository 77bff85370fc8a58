using Vessra.Engine;

namespace Vessra.Assets;

/// <summary>
/// The versions that the device knows of (packed, installed and pending), and the choice of the one from which assets
/// come. Any thread may call it.
/// </summary>
internal sealed class VersionStore : IAssetSource
{
    private readonly Lock _gate = new();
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
        PublicKey = File.ReadAllText(PackedFiles.Locate(AssetPackages.PublicKeyFile));
    }

    public string PublicKey { get; }

    public Sandbox Sandbox { get; }

    public string? Version => _active?.Version;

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
            if (manifest.IsSameAs(_installed))
            {
                if (_pending is not null)
                {
                    Sandbox.DropPending();
                    _pending = null;
                }
            }
            else if (!manifest.IsSameAs(_pending))
            {
                Sandbox.WritePending(manifest);
                _pending = manifest;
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

            Sandbox.KeepOnly(new[] { _active, _installed, _pending }.SelectMany(manifest => manifest?.Bundles ?? []));
        }
    }

    public byte[] Read(string location)
    {
        lock (_gate)
        {
            // Until something has been loaded, damage can still be answered by going back to another version.
            while (!_isInUse)
            {
                var tried = _active;
                try
                {
                    var content = ReadActive(location);
                    _isInUse = true;
                    return content;
                }
                catch (AssetException) when (!IsWhole(tried) && NewestWhole() is not null)
                {
                    _active = NewestWhole();
                }
            }
        }

        return ReadActive(location);
    }

    private byte[] ReadActive(string location)
    {
        var version = _active ?? throw new AssetException($"The device has no whole version of \"{_package}\".");
        var bundle = version.Find(location)
            ?? throw new AssetException($"There is no asset \"{location}\" in version {version.Version}.");
        var isPacked = IsPacked(bundle);
        var path = isPacked ? PackedPath(bundle.FileName) : Sandbox.PathOf(bundle);
        return BundleReader.Read(bundle, path, _hosted?.Decryption) ?? throw new AssetException(
            isPacked ? $"The packed file of \"{location}\" is damaged, or scrambled with another key."
            : Sandbox.Recheck(bundle) ? $"\"{location}\" was scrambled with another key than the application's."
            : $"\"{location}\" is damaged and was not loaded.");
    }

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
