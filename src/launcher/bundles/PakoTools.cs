using Vessra.Assets;

public class PakoTools
{
    private static bool _haveInit;

    /// <summary>Initialises the asset packages once for the process. Gives true if that had been done before.</summary>
    public static bool InitPakoAssets()
    {
        if (_haveInit)
        {
            return true;
        }

        AssetPackages.Initialize();
        _haveInit = true;
        return false;
    }
}
