namespace Vessra.Assets;

/// <summary>Where a package's assets come from.</summary>
public abstract record PlayMode;

/// <summary>From the source folder, unpacked and unsigned.</summary>
/// <param name="ManifestPath">What <see cref="AssetPackages.SimulateBuild"/> returned.</param>
public sealed record SimulationMode(string ManifestPath) : PlayMode;

/// <summary>From the files packed with the application, which must be plain bundles.</summary>
public sealed record OfflineMode : PlayMode;

/// <summary>From a server by way of the sandbox, and from the packed files where they are the same.</summary>
/// <param name="DefaultHost">The URL of the folder that holds the package's files.</param>
/// <param name="FallbackHost">The same on a server that is tried when the first fails.</param>
public sealed record HostedMode(
    string DefaultHost, string FallbackHost, IPackedFileQuery Query, IBundleDecryption Decryption) : PlayMode;
