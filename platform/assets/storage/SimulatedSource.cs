/*
 * Serves assets from the source folder without packing them. Build records the folder and its
 * locations as JSON, Open restores that record from the path, and Read loads from the folder.
 */
using System.Text.Json;
using Vessra.Engine;

namespace Vessra.Assets;

/// <summary>
/// Reads assets straight from the source folder, by exactly the locations that packing would give them.
/// </summary>
internal sealed record SimulatedSource(string Folder, HashSet<string> Locations) : IAssetSource
{
    string IAssetSource.Version => "simulated";

    public static string Build(string package)
    {
        var folder = Host.SourceFolder ?? throw new AssetException("This host has no source folder to simulate from.");
        var source = new SimulatedSource(Path.GetFullPath(folder), [.. SourceFolder.Locations(folder)]);
        var path = Path.Combine(Directory.CreateDirectory(Host.DataFolder).FullName, $"{package}.simulated.json");
        File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(source, AssetJson.Default.SimulatedSource));
        return path;
    }

    public static SimulatedSource Open(string path) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(path), AssetJson.Default.SimulatedSource)!;

    /// <summary>
    /// The list dates from Build, so a file added later is refused until the next Build, while
    /// edits to a listed file show at once. A refusal throws directly, not through the task.
    /// </summary>
    public Task<byte[]> Read(string location) => Locations.Contains(location)
        ? File.ReadAllBytesAsync(Path.Combine(Folder, location))
        : throw new AssetException($"There is no asset \"{location}\" in {Folder}.");
}
