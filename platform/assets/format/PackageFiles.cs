namespace Vessra.Assets;

/// <summary>The names of the files that lie beside the bundles, on a server and among the packed files alike.</summary>
public static class PackageFiles
{
    /// <summary>Holds the version on offer.</summary>
    public static string Version(string package) => $"{package}.version";

    public static string Manifest(string package, string version) =>
        $"{package}-{PackageVersion.Check(version)}.manifest";

    /// <summary>ECDSA P-256 with SHA-256 over the manifest's bytes, as r followed by s.</summary>
    public static string Signature(string package, string version) =>
        $"{package}-{PackageVersion.Check(version)}.signature";
}
