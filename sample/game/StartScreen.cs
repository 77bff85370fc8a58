/*
 * On creation it shows the content version, starts a ten-minute countdown and then initializes the
 * SDK; on destruction it withdraws the countdown by the name it was added under.
 */
using Quarnet.ZorvoSDK.Services;
using Vessra.Assets;
using Vessra.Engine;
using webgl;
using Zorvo.Adapter;
using Zorvo.Base.Api;

namespace Game;

/// <summary>Shows where the game came from, counts an event down and starts the SDK.</summary>
public sealed class StartScreen : Component
{
    private const string EventName = "event";
    private const long EventMilliseconds = 600_000;

    // Set by the scene.
    public Label Version = null!;
    public Label Countdown = null!;

    private static ClientTimer Timer => ClientTimer.Instance!;

    protected override async void OnCreate()
    {
        Version.Text = $"内容版本 {AssetPackages.Default.Version}";

        // Puts 10:00 on the label before the timer is even registered.
        ShowTimeLeft(EventMilliseconds);
        Timer.AddCountDown(
            EventName,
            finish: Timer.GetCurrentTimeStamp() + EventMilliseconds,
            interval: 0.25f,
            stepCallback: ShowTimeLeft,
            finishCallback: () => Countdown.Text = "已结束",
            isFixTimeStamp: false);

        await SDK.GetService<IPackageService>().InitializeSDK();
        Log.Info("SDK 已就绪");
    }

    protected override void OnDestroy() => Timer.RemoveCountDown(EventName);

    /// <summary>
    /// The format keeps only the minutes and seconds parts, cutting fractions: 59,999 ms shows
    /// 00:59, and a full hour would show 00:00.
    /// </summary>
    private void ShowTimeLeft(long milliseconds) =>
        Countdown.Text = $"{TimeSpan.FromMilliseconds(milliseconds):mm\\:ss}";
}
