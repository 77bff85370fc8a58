using Vessra.Engine;

/// <summary>The remote game configuration, kept for the game code. Main thread only.</summary>
public static partial class AppConfig
{
    private const string pathAssetName = "game_config.json";
    private const string DownUrl = $"https://{BuildSettings.ContentHost}/update/";
    private const string Kalu2DownUrl = $"https://{BuildSettings.ContentHost}/kaluupdate2/";
    private const string GoogleDownUrl = $"https://{BuildSettings.ContentHost}/google/";
    private const int maxTryTimes = 3;
    private const int TimeoutSeconds = 3;

    /// <summary>The major version of the server's content; 0 while no configuration has been read.</summary>
    public static int gameBigVersion;

    public static int gameSmallVersion;

    public static string? accountSever;

    /// <summary>Followed by "&amp;" and <see cref="ArraignmentPrefix"/> if the application is the newer.</summary>
    public static string? assetVersion;

    /// <summary>Ends in a slash.</summary>
    public static string? assetDownServer;

    public static string? iosChargeOrderDns;

    public static string? andoridChargeOrderDns;

    /// <summary>The lowest major version of the application that may still be updated in place.</summary>
    public static int hotApkMaxVersion = -1;

    /// <summary>The page of the newer application; empty or "-1" for none.</summary>
    public static string hotAPKDownUrl = "";

    public static string ArraignmentPrefix = "";

    /// <summary>The application's own major version.</summary>
    public static int CurGameBigVersion = 1;

    public static ESDKTYPE AppSDKType = ESDKTYPE.Kalusdk;

    public static GameConfigUrl GameConfigUrl = GameConfigUrl.Online;

    // The retries of the whole process, not of one call.
    private static int _haveTryTime;

    /// <summary>Milliseconds since 1970 UTC, a half rounded to the even neighbour.</summary>
    public static long GetTimeStamp() =>
        (long)Math.Round((Host.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMilliseconds);

    /// <summary>The platform's folder on the servers.</summary>
    public static string GetPlatformName() => Host.Platform switch
    {
        PlatformKind.IPhone => "ios",
        PlatformKind.Web => "webgl",
        PlatformKind.Windows => "pc",
        _ => "android",
    };

    /// <summary>
    /// Fetches and parses the configuration. A failed request and an invalid text are both tried again, four times in
    /// the life of the process; then <paramref name="failBack"/> runs. An empty text is ignored.
    /// </summary>
    /// <param name="isOnlineConfig">Changes nothing: the configuration is fetched in every play mode.</param>
    public static async Task LoadGameConfig(
        bool isOnlineConfig, Action? failBack, bool useInnerServer, bool useInnerAssetServer)
    {
        var url = $"{GetGameConfigUrl()}{GetPlatformName()}/{pathAssetName}?w={GetTimeStamp()}";
        var request = Http.GetText(url, TimeoutSeconds);
        try
        {
            if (await request is { Length: > 0 } text)
            {
                InitAppConfig(text, useInnerServer, useInnerAssetServer);
            }

            return;
        }
        catch (Exception error)
        {
            Log.Error($"CDN出问题使用本地资源问题地址为：{url}");

            // The line above can't tell a dead server from a typing error in the text.
            Log.Info(error.Message);
        }

        if (_haveTryTime <= maxTryTimes)
        {
            _haveTryTime++;
            await LoadGameConfig(isOnlineConfig, failBack, useInnerServer, useInnerAssetServer);
        }
        else
        {
            failBack?.Invoke();
        }
    }

    private static string GetGameConfigUrl()
    {
        var baseUrl = AppSDKType switch
        {
            ESDKTYPE.KaluSdk2 or ESDKTYPE.Tovelsdk2 => Kalu2DownUrl,
            ESDKTYPE.ZorvoSdk => GoogleDownUrl,
            _ => DownUrl,
        };
        return GameConfigUrl switch
        {
            GameConfigUrl.Online => baseUrl,
            GameConfigUrl.Inner_Net => $"{baseUrl}inner/",
            _ => $"{baseUrl}test/",
        };
    }
}
