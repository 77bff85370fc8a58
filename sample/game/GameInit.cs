using Vessra.Assets;
using Vessra.Engine;
using webgl;

/// <summary>The entry that the launcher calls, before it loads the start scene.</summary>
public static class GameInit
{
    public static void Init()
    {
        Log.Info($"Game code of version {AssetPackages.Default.Version} is running");

        // One timer for the whole game. With a game server, its time would be fed to InitTimeStamp.
        var timer = new SceneObject("Timer").AddComponent<ClientTimer>();
        Scenes.KeepAcrossLoads(timer.Owner);
    }
}
