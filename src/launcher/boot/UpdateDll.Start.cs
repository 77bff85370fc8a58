using Vessra.Assets;
using Vessra.Engine;

public sealed partial class UpdateDll
{
    private async Task LoadDll()
    {
        // The package hands out only bytes that match its signed manifest.
        if (await AssetPackages.Default.LoadText(DllPath) is { } assembly)
        {
            KetrelLoadDll.OnStartGame(assembly.Bytes);
        }
        else
        {
            Log.Error($"当前DLL文件为空！ Path:{DllPath}");
        }
    }

    private async Task LoadAppStart()
    {
        var sceneName = await AssetPackages.Default.LoadScene(AppStartPath);
        Log.Info($"Scene name is {sceneName}");
    }
}
