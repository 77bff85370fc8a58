using Vessra.Engine;

namespace Vessra.Assets;

/// <summary>The asset packages of the process, by name. Main thread only.</summary>
public static class AssetPackages
{
    /// <summary>The folder, among the packed files, of the version that ships with the application.</summary>
    public const string BuiltInFolder = "bundles";

    /// <summary>The packed file with the public key that every manifest must be signed for.</summary>
    public const string PublicKeyFile = "content-key.pem";

    private static Dictionary<string, AssetPackage>? _packages;

    /// <summary>The package from which the game loads.</summary>
    public static AssetPackage Default
    {
        get => field ?? throw new InvalidOperationException("No asset package has been made the default.");
        set;
    }

    private static Dictionary<string, AssetPackage> Packages =>
        _packages ?? throw new InvalidOperationException("AssetPackages.Initialize has not been called.");

    /// <summary>Must come, once, before any package is created.</summary>
    public static void Initialize() => _packages = _packages is null
        ? []
        : throw new InvalidOperationException("AssetPackages.Initialize has been called before.");

    /// <summary>Creates a package, which takes the place of an earlier one of its name.</summary>
    public static AssetPackage Create(string name) => Packages[name] = new AssetPackage(name);

    public static AssetPackage Get(string name) => Packages[name];

    /// <summary>Deletes all that was downloaded for a package, before it is initialised. A failure is logged.</summary>
    public static void ClearSandbox(string name)
    {
        try
        {
            new Sandbox(name).Clear();
        }
        catch (Exception error) when (AssetException.IsExpected(error))
        {
            Log.Error($"The sandbox of \"{name}\" could not be cleared: {error.Message}");
        }
    }

    /// <summary>
    /// Lists the host's source folder for a <see cref="SimulationMode"/>, and returns the list's path.
    /// </summary>
    public static string SimulateBuild(string name) => SimulatedSource.Build(name);
}
