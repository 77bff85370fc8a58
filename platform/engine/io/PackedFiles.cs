namespace Vessra.Engine;

/// <summary>Reads the files packed with the application, by paths with forward slashes.</summary>
public static class PackedFiles
{
    private static string? _folder;

    /// <summary>Must come before any other member.</summary>
    public static void Initialize() => _folder = Host.Settings.PackedFolder;

    public static bool Exists(string path) => Paths.Inside(Folder, path) is { } file && File.Exists(file);

    /// <summary>The place on disk at which a packed file can be opened for reading.</summary>
    public static string Locate(string path) =>
        Paths.Inside(Folder, path) ?? throw new FileNotFoundException($"\"{path}\" is not among the packed files.");

    private static string Folder =>
        _folder ?? throw new InvalidOperationException("PackedFiles.Initialize has not been called.");
}
