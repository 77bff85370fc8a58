/*
 * Turns the description of one package version into JSON and back. ToJson writes what it is given,
 * while Parse also checks the version and each bundle. SignedManifest relies on this, as its
 * dictionary of names would throw on a duplicate.
 */
using System.Text.Json;

namespace Vessra.Assets;

/// <summary>What one version of a package consists of.</summary>
public sealed record Manifest(string Package, string Version, IReadOnlyList<Bundle> Bundles)
{
    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, AssetJson.Default.Manifest);

    /// <exception cref="AssetException">The text is not a sound manifest.</exception>
    public static Manifest Parse(ReadOnlySpan<byte> json)
    {
        Manifest manifest;
        try
        {
            manifest = JsonSerializer.Deserialize(json, AssetJson.Default.Manifest) ?? throw new JsonException("null");
        }
        catch (JsonException error)
        {
            throw new AssetException($"The manifest can't be read: {error.Message}");
        }

        PackageVersion.Check(manifest.Version);
        var names = new HashSet<string>();
        foreach (var bundle in manifest.Bundles)
        {
            // The serializer's null checks don't reach list elements, so a null entry gets this
            // far and fails the pattern.
            if (bundle is not { IsWellFormed: true } || !names.Add(bundle.Name))
            {
                throw new AssetException($"The manifest's bundle \"{bundle?.Name}\" is malformed or listed twice.");
            }
        }

        return manifest;
    }
}
