namespace Vessra.Assets;

internal interface IAssetSource
{
    string? Version { get; }

    /// <summary>Blocks while it reads the disk, so it is not for the main thread.</summary>
    Task<byte[]> Read(string location);
}
