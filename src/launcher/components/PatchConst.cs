using Vessra.Engine;

public sealed class PatchConst : DataAsset
{
    public string AssetVersion = "1";

    public string AppMinVersion = "1";

    public string LauncherVersion = "1";

    public string BranchVerDir = "";
}
