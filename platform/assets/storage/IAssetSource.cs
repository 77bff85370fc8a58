namespace Vessra.Assets;

internal interface IAssetSource
{
    string? Version { get; }

    /// <summary>Blocks while it reads. Any thread may call it.</summary>
    byte[] Read(string location);
}
