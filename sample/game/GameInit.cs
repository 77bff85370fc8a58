using Vessra.Assets;
using Vessra.Engine;

/// <summary>The entry that the launcher calls, before it loads the start scene.</summary>
public static class GameInit
{
    public static void Init() => Log.Info($"Game code of version {AssetPackages.Default.Version} is running");
}
