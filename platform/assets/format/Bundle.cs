using System.Text.Json.Serialization;

namespace Vessra.Assets;

/// <summary>One asset, as a manifest lists it.</summary>
/// <param name="Name">The location by which the asset is loaded. It never becomes part of a path.</param>
/// <param name="Size">Of the file.</param>
/// <param name="Sha256">Of the file; checked when it arrives.</param>
/// <param name="ContentSha256">Of the unscrambled content; checked on the very bytes that a load hands out.</param>
public sealed record Bundle(string Name, BundleForm Form, long Size, string Sha256, string ContentSha256)
{
    /// <summary>
    /// Named after its hash, so versions share their unchanged files and never overwrite each other's.
    /// </summary>
    [JsonIgnore]
    public string FileName => $"{Sha256}.bundle";

    internal bool IsWellFormed => Size is >= 0 and < int.MaxValue && Enum.IsDefined(Form) && IsHash(Sha256);

    private static bool IsHash(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitLower);
}
