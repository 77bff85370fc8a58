/*
 * Gives a test its own new folder under the system's temporary one, and deletes it with its
 * contents on disposal.
 */
namespace Vessra.Testing;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("vessra-").FullName;

    public string this[string relativePath] => Path.Combine(Root, relativePath);

    /// <summary>Writes a file, with the folders above it, and returns its path.</summary>
    public string Write(string relativePath, byte[] content)
    {
        var path = this[relativePath];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
        return path;
    }

    public string Write(string relativePath, string text) =>
        Write(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Throws if the folder is already gone or a file in it cannot be deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(Root, recursive: true);
}
