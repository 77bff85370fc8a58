using Vessra.Assets;
using Vessra.Engine;

/// <summary>
/// The launcher. Its creation starts the boot: remote configuration, asset package, resource update, the downloaded
/// assembly's entry, the start scene. Its public fields are the launcher scene's options.
/// </summary>
public sealed partial class UpdateDll : Component
{
    private const string Package = "vessra";

    /// <summary>Takes the account and charge servers from the configuration's intranet keys.</summary>
    public bool UseInnerServer;

    /// <summary>Takes the asset server from the configuration's intranet key.</summary>
    public bool UseInnerAssetServer;

    public ESDKTYPE CurSDKType = ESDKTYPE.None;

    /// <summary>The application's major version.</summary>
    public int GameBigVersion = 1;

    public GameConfigUrl gameConfigUrl = GameConfigUrl.Online;

    public UpdateNetType updateNetType = UpdateNetType.Force;

    public UpdateType updateType = UpdateType.Editor;

    /// <summary>The hot-update assembly's location in the package.</summary>
    public string DllPath = "";

    /// <summary>The start scene's location in the package.</summary>
    public string AppStartPath = "";

    /// <summary>The scene must set it.</summary>
    public DownLoadUI _downLoadUI = null!;

    // Raised only under Force, and never lowered.
    private bool _netError;

    /// <summary>The asset package's play mode.</summary>
    public enum UpdateType
    {
        /// <summary>Simulated from the source folder.</summary>
        Editor = 0,

        /// <summary>Only the files packed with the application.</summary>
        Stream = 1,

        /// <summary>Updated from the content server.</summary>
        OnLine = 2,
    }

    /// <summary>The update policy.</summary>
    public enum UpdateNetType
    {
        /// <summary>A failure shows the error panel and keeps the start scene from loading.</summary>
        Force = 0,

        /// <summary>A network failure is only logged.</summary>
        WeakUpdate = 1,

        /// <summary>No version check and no resource update.</summary>
        JumpLoadDll = 2,
    }

    // Nobody awaits the boot. An exception that ends it goes to the main thread, which logs it.
    protected override async void OnCreate()
    {
        AppConfig.AppSDKType = CurSDKType;
        AppConfig.GameConfigUrl = gameConfigUrl;
        AppConfig.CurGameBigVersion = GameBigVersion;
        PackedFiles.Initialize();
        await LoadGameConfig();

        // So it is, too, when no configuration could be read: its major version is 0 then.
        var isAheadOfServer = GameBigVersion > AppConfig.gameBigVersion;
        if (isAheadOfServer)
        {
            AssetPackages.ClearSandbox(Package);
        }

        await InitializePakoAsset();
        if (updateNetType != UpdateNetType.JumpLoadDll && !isAheadOfServer)
        {
            if (GameBigVersion < AppConfig.hotApkMaxVersion)
            {
                VersionErrorFailBack();
                OpenDownloadPage();
                return;
            }

            await UpdateDllRes();
        }

        await LoadDll();
        if (!(_netError && updateNetType == UpdateNetType.Force))
        {
            await LoadAppStart();
        }
    }

    private static void OpenDownloadPage()
    {
        if (AppConfig.hotAPKDownUrl is not (null or "" or "-1"))
        {
            Host.OpenUrl(AppConfig.hotAPKDownUrl);
        }
    }

    private static HostedMode CreateHostedMode()
    {
        var versions = FormattableString.Invariant($"{AppConfig.gameBigVersion}/{AppConfig.gameSmallVersion}");
        var host = $"{AppConfig.assetDownServer}{AppConfig.GetPlatformName()}/{versions}";
        Log.Error(host);
        return new HostedMode(host, host, new QueryStreamingAssetsFileServices(), new AppDecryption());
    }

    private Task LoadGameConfig() => AppConfig.LoadGameConfig(
        updateType == UpdateType.OnLine, NetWorkErrorFailBack, UseInnerServer, UseInnerAssetServer);

    private async Task InitializePakoAsset()
    {
        PakoTools.InitPakoAssets();
        var package = AssetPackages.Create(Package);
        AssetPackages.Default = package;

        // The boot goes on whatever the outcome; a package that failed says so again at every later step.
        await package.Initialize(updateType switch
        {
            UpdateType.Editor => new SimulationMode(AssetPackages.SimulateBuild(Package)),
            UpdateType.Stream => new OfflineMode(),
            UpdateType.OnLine => CreateHostedMode(),
            _ => throw new InvalidOperationException($"{updateType} is not a play mode."),
        });
    }

    // The empty text leaves the panel with the one that the scene gave it.
    private void NetWorkErrorFailBack() => FailIfForced("");

    private void VersionErrorFailBack() => FailIfForced("当前游戏已更新版本，请下载最新版本！");

    private void FailIfForced(string errorText)
    {
        if (updateNetType == UpdateNetType.Force)
        {
            _netError = true;
            _downLoadUI.ShowNetErrorTips(errorText);
        }
    }

    public sealed class QueryStreamingAssetsFileServices : IPackedFileQuery
    {
        public bool QueryStreamingAssets(string fileName) =>
            PackedFiles.Exists($"{AssetPackages.BuiltInFolder}/{fileName}");
    }
}
