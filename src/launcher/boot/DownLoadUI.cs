using System.Diagnostics.CodeAnalysis;
using Vessra.Engine;
using static System.FormattableString;

/// <summary>Drives the launcher's screen: the analyse text, the download view and the error panel.</summary>
public sealed class DownLoadUI : Component
{
    private Label _analyzeText = null!;
    private SceneObject _downTipsTrs = null!;
    private Label _currentProgress = null!;
    private Slider _imageSlider = null!;
    private Label _currentVer = null!;
    private SceneObject _netErrorTips = null!;

    /// <summary>Kilobytes are rounded up, so that nothing shows as 0KB, and megabytes down.</summary>
    public static string GetMemorySize(long size)
    {
        var kilobytes = size * (1f / 1024);
        return kilobytes < 1024
            ? Invariant($"{(long)MathF.Ceiling(kilobytes)}KB")
            : Invariant($"{(long)MathF.Floor(kilobytes / 1024)}MB");
    }

    /// <summary>True shows the download view, false the analyse text.</summary>
    public void ShowDownUI(bool flag)
    {
        _downTipsTrs.IsActive = flag;
        _analyzeText.Owner.IsActive = !flag;
    }

    /// <summary>Shows the error panel. An empty text leaves the one that it has.</summary>
    public void ShowNetErrorTips(string? errorText)
    {
        _netErrorTips.IsActive = true;
        if (!string.IsNullOrEmpty(errorText) && _netErrorTips.GetComponent<Label>() is { } label)
        {
            label.Text = errorText;
        }
    }

    /// <summary>Has no effect.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Game code calls it on the instance.")]
    public void SetDownNumText(string tips)
    {
    }

    public void SetVer(string launchVer, string assetVer) => _currentVer.Text = $"版本号：{launchVer}.{assetVer}";

    public void SetVer(string launchVer) => _currentVer.Text = $"版本号：{launchVer}";

    /// <summary>Both sizes are in bytes.</summary>
    public void SetDownProgressBar(long totalSize, long downSize)
    {
        var ratio = totalSize == 0 ? 0 : (float)downSize / totalSize;
        _currentProgress.Text =
            Invariant($"当前更新进度：{GetMemorySize(downSize)}/{GetMemorySize(totalSize)} {ratio * 100:F2}%");
        _imageSlider.Value = ratio;
    }

    protected override void OnCreate()
    {
        _analyzeText = Find<Label>("Text");
        _downTipsTrs = Find("DownTips");
        _currentProgress = Find<Label>("DownTips/CurrentProgress");
        _imageSlider = Find<Slider>("DownTips/Slider");
        _currentVer = Find<Label>("DownTips/LauncherVer");
        _netErrorTips = Find("netError");
        ShowDownUI(false);
    }

    private SceneObject Find(string path) =>
        Owner.Find(path) ?? throw new InvalidOperationException($"The scene lacks \"{Owner}/{path}\".");

    private T Find<T>(string path)
        where T : Widget => Find(path).GetComponent<T>()
            ?? throw new InvalidOperationException($"\"{Owner}/{path}\" lacks a {typeof(T).Name}.");
}
