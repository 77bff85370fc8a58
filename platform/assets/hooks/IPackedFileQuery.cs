namespace Vessra.Assets;

/// <summary>Spares the download of what the application already carries. Called on any thread.</summary>
public interface IPackedFileQuery
{
    /// <summary>Whether the file lies in <see cref="AssetPackages.BuiltInFolder"/>.</summary>
    bool QueryStreamingAssets(string fileName);
}
