using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;
using Vessra.Engine;

namespace Vessra.Assets;

/// <summary>
/// One package's folder of downloads. A file gets its real name only when it is whole and checked, by a rename, so
/// the process may be killed at any moment.
/// </summary>
internal sealed class Sandbox
{
    /// <summary>The last version that arrived whole.</summary>
    public const string Installed = "installed.manifest";

    /// <summary>The version that is arriving.</summary>
    public const string Pending = "pending.manifest";

    // A checked file is given this date, and any later write changes it. So a start finds files that were tampered
    // with without hashing the whole game. Damage that leaves the date alone is caught when the file is loaded.
    private static readonly DateTime CheckedStamp = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly string _folder;
    private readonly string _bundles;
    private readonly ConcurrentDictionary<string, bool> _isWhole = [];

    public Sandbox(string package)
    {
        _folder = Paths.Inside(Path.Combine(Host.DataFolder, "sandbox"), package)
            ?? throw new ArgumentException($"\"{package}\" can't be the name of a package.", nameof(package));
        _bundles = Path.Combine(_folder, "bundles");
    }

    public void Clear()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>Gives null if there is none. One that does not verify is reported and deleted.</summary>
    public SignedManifest? ReadManifest(string name, Func<byte[], SignedManifest> verify)
    {
        var path = Path.Combine(_folder, name);
        try
        {
            return File.Exists(path) ? verify(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (AssetException.IsExpected(error))
        {
            Log.Error($"{path} is damaged and will be fetched again: {error.Message}");
            Delete(path);
            return null;
        }
    }

    public void WritePending(SignedManifest manifest)
    {
        var partial = Path.Combine(Directory.CreateDirectory(_folder).FullName, "manifest.part");
        try
        {
            using (var file = File.Create(partial))
            {
                file.Write(manifest.Stored);
                file.Flush(flushToDisk: true);
            }

            File.Move(partial, Path.Combine(_folder, Pending), overwrite: true);
        }
        finally
        {
            Delete(partial);
        }
    }

    public void DropPending() => Delete(Path.Combine(_folder, Pending));

    /// <summary>The one step by which an update takes effect.</summary>
    public void InstallPending() =>
        File.Move(Path.Combine(_folder, Pending), Path.Combine(_folder, Installed), overwrite: true);

    public string PathOf(Bundle bundle) => Path.Combine(_bundles, bundle.FileName);

    /// <summary>Looks at the disk only the first time. A damaged file is reported and deleted.</summary>
    public bool Has(Bundle bundle) => _isWhole.GetOrAdd(bundle.FileName, _ => IsWhole(bundle, trustStamp: true));

    /// <summary>Hashes the file, whatever was known of it. A damaged file is reported and deleted.</summary>
    public bool Recheck(Bundle bundle) => _isWhole[bundle.FileName] = IsWhole(bundle, trustStamp: false);

    /// <summary>Has <paramref name="fill"/> write the bundle's file, and keeps it if that returns.</summary>
    public async Task Store(Bundle bundle, Func<SafeFileHandle, Task> fill)
    {
        var partial = $"{PathOf(bundle)}.part";
        try
        {
            Directory.CreateDirectory(_bundles);
            using (var file = File.OpenHandle(partial, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                await fill(file);
                File.SetLastWriteTimeUtc(file, CheckedStamp);
            }

            File.Move(partial, PathOf(bundle), overwrite: true);
            _isWhole[bundle.FileName] = true;
        }
        catch (Exception) when (File.Exists(partial))
        {
            Delete(partial);
            throw;
        }
    }

    /// <summary>Deletes every other bundle, and what killed downloads left behind.</summary>
    public void KeepOnly(IEnumerable<Bundle> needed)
    {
        var names = needed.Select(bundle => bundle.FileName).ToHashSet();
        foreach (var path in Directory.Exists(_bundles) ? Directory.GetFiles(_bundles) : [])
        {
            var name = Path.GetFileName(path);
            if (!names.Contains(name))
            {
                _isWhole.TryRemove(name, out _);
                Delete(path);
            }
        }
    }

    private static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (AssetException.IsExpected(error))
        {
            Log.Warning($"{path} could not be deleted: {error.Message}");
        }
    }

    private static bool CheckAndStamp(FileInfo file, string sha256)
    {
        var matches = false;
        try
        {
            using (var stream = file.OpenRead())
            {
                matches = Convert.ToHexStringLower(SHA256.HashData(stream)) == sha256;
            }

            if (matches)
            {
                file.LastWriteTimeUtc = CheckedStamp;
            }
        }
        catch (Exception error) when (AssetException.IsExpected(error))
        {
            // A file that can't be read is damaged. One that only can't be stamped is hashed again next time.
        }

        return matches;
    }

    private bool IsWhole(Bundle bundle, bool trustStamp)
    {
        var file = new FileInfo(PathOf(bundle));
        if (!file.Exists)
        {
            return false;
        }

        if (file.Length == bundle.Size
            && ((trustStamp && file.LastWriteTimeUtc == CheckedStamp) || CheckAndStamp(file, bundle.Sha256)))
        {
            return true;
        }

        Log.Error($"The file of \"{bundle.Name}\" is damaged and will be fetched again: {file.FullName}");
        Delete(file.FullName);
        return false;
    }
}
