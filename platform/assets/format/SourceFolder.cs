namespace Vessra.Assets;

public static class SourceFolder
{
    private static readonly EnumerationOptions AllButHidden =
        new() { RecurseSubdirectories = true, IgnoreInaccessible = false };

    /// <summary>
    /// The locations of the assets in a folder: their paths below it, with forward slashes, in order.
    /// </summary>
    public static IEnumerable<string> Locations(string folder) => Directory
        .EnumerateFiles(folder, "*", AllButHidden)
        .Select(path => Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/'))
        .Order(StringComparer.Ordinal);
}
