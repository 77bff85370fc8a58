/*
 * Finds the repository by climbing from the test binaries' folder to the nearest one that holds
 * Vessra.slnx, and resolves paths against it.
 */
namespace Vessra.Testing;

public static class Repository
{
    private static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests must run inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Vessra.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
