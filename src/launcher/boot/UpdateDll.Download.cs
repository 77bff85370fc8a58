using Vessra.Assets;
using Vessra.Engine;

public sealed partial class UpdateDll
{
    private const int RequestTimeoutSeconds = 30;

    /// <summary>Downloads what the current manifest lists and the device lacks. Failures go to the fail-back.</summary>
    public async Task Download()
    {
        var downloader = AssetPackages.Get(Package).CreateDownloader(maxParallel: 10, retries: 3, timeoutSeconds: 60);
        Log.Error($"totalDownloadCount{downloader.TotalCount}");
        if (downloader.TotalCount == 0)
        {
            return;
        }

        downloader.FileFailed += OnDownloadErrorFunction;
        downloader.Progressed += OnDownloadProgressUpdateFunction;
        downloader.Finished += OnDownloadOver;
        downloader.FileStarted += OnStartDownloadFileFunction;
        await downloader.Run();
    }

    private async Task UpdateDllRes()
    {
        if (updateType != UpdateType.OnLine)
        {
            return;
        }

        var latest = await AssetPackages.Get(Package).RequestVersion(RequestTimeoutSeconds);
        if (!latest.Succeeded)
        {
            NetWorkErrorFailBack();
            Log.Error(latest.Error);
            return;
        }

        var label = FormattableString.Invariant(
            $"{AppConfig.gameBigVersion}.{AppConfig.gameSmallVersion}.{AppConfig.assetVersion},{latest.Version}");
        Log.Error($"Updated package Version : {label}");
        _downLoadUI.SetVer(label);
        await UpdatePatchManifest(latest.Version);
    }

    private async Task UpdatePatchManifest(string packageVersion)
    {
        var update = await AssetPackages.Get(Package).UpdateManifest(packageVersion, RequestTimeoutSeconds);
        if (!update.Succeeded)
        {
            NetWorkErrorFailBack();
            Log.Error(update.Error);
            return;
        }

        await Download();
    }

    private void OnDownloadErrorFunction(string fileName, string error)
    {
        NetWorkErrorFailBack();
        Log.Error($"下载文件{fileName}失败 erro:{error}");
    }

    private void OnDownloadProgressUpdateFunction(
        int totalDownloadCount, int currentDownloadCount, long totalDownloadBytes, long currentDownloadBytes) =>
        _downLoadUI.SetDownProgressBar(totalDownloadBytes, currentDownloadBytes);

    private void OnDownloadOver(bool isSucceed)
    {
        // Each failure has been reported with its file already.
    }

    private void OnStartDownloadFileFunction(string fileName, long sizeBytes) => _downLoadUI.ShowDownUI(true);
}
