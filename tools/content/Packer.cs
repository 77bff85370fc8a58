using System.Security.Cryptography;
using System.Text;
using Vessra.Assets;
using Vessra.Engine;

namespace Vessra.Content;

/// <summary>Turns a folder of assets into one version of a package, a bundle for each file.</summary>
public sealed class Packer(string package, ECDsa key)
{
    private const int OffsetLength = 32;

    /// <summary>
    /// Earlier versions in the target stay, and the version file changes last, so a folder that is being served never
    /// offers half a version.
    /// </summary>
    /// <exception cref="AssetException">The target has this version with other content. It stays as it was.</exception>
    public Manifest Pack(string source, string target, string version, Func<string, BundleForm> formOf)
    {
        if (Paths.Inside(source, Path.GetFullPath(Path.Combine(target, "file"))) is not null)
        {
            throw new AssetException("The target must not lie inside the source: it would be packed too.");
        }

        var manifestPath = Path.Combine(target, PackageFiles.Manifest(package, version));

        // Nothing is published before the version is known to be sound. Inside the target, a move is one rename.
        var draft = Directory.CreateDirectory(Path.Combine(target, $".packing-{Guid.NewGuid():N}")).FullName;
        try
        {
            var manifest = new Manifest(package, version, [.. SourceFolder.Locations(source)
                .Select(location => PackBundle(Path.Combine(source, location), location, formOf(location), draft))]);

            // What no device would accept is better refused here.
            var json = manifest.ToJson();
            Manifest.Parse(json);
            if (File.Exists(manifestPath) && !File.ReadAllBytes(manifestPath).SequenceEqual(json))
            {
                throw new AssetException(
                    $"{target} already has version {version}, with other content. Caches would go on serving that: "
                    + "pack this as a new version.");
            }

            foreach (var bundle in Directory.GetFiles(draft))
            {
                File.Move(bundle, Path.Combine(target, Path.GetFileName(bundle)), overwrite: true);
            }

            Publish(PackageFiles.Signature(package, version), key.SignData(json, HashAlgorithmName.SHA256));
            Publish(PackageFiles.Manifest(package, version), json);
            Publish(PackageFiles.Version(package), Encoding.UTF8.GetBytes(version));
            return manifest;
        }
        finally
        {
            Directory.Delete(draft, recursive: true);
        }

        void Publish(string name, byte[] content)
        {
            File.WriteAllBytes(Path.Combine(draft, name), content);
            File.Move(Path.Combine(draft, name), Path.Combine(target, name), overwrite: true);
        }
    }

    private static Bundle PackBundle(string path, string location, BundleForm form, string folder)
    {
        var partial = Path.Combine(folder, "bundle.part");
        Bundle bundle;
        using (var content = File.OpenRead(path))
        using (var file = File.Create(partial))
        {
            Scramble(content, file, form);
            bundle = new Bundle(location, form, file.Length, HashOf(file), HashOf(content));
        }

        File.Move(partial, Path.Combine(folder, bundle.FileName), overwrite: true);
        return bundle;
    }

    private static void Scramble(Stream content, Stream file, BundleForm form)
    {
        // Fixed, not random: an unchanged asset must give the same file, or every player would fetch it again.
        file.Write(new byte[form == BundleForm.Offset ? OffsetLength : 0]);
        Span<byte> buffer = stackalloc byte[32 << 10];
        while (content.Read(buffer) is > 0 and var count)
        {
            if (form == BundleForm.Stream)
            {
                foreach (ref var plain in buffer[..count])
                {
                    plain ^= BuildSettings.BundleKey;
                }
            }

            file.Write(buffer[..count]);
        }
    }

    private static string HashOf(Stream stream)
    {
        stream.Position = 0;
        return Convert.ToHexStringLower(SHA256.HashData(stream));
    }
}
