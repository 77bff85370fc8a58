using Vessra.Engine;
using Zorvo.Base;

namespace Game;

/// <summary>A button that asks the native SDK for something, and a label for what came of it.</summary>
public abstract class SdkCard : Component
{
    private static readonly Color Good = new(0x7E, 0xE0, 0xA8);
    private static readonly Color Bad = new(0xFF, 0x8F, 0x8F);

    // Set by the scene.
    public Button Button = null!;
    public Label Status = null!;

    private bool _isBusy;

    /// <summary>Makes the calls, and gives the text to show.</summary>
    protected abstract Task<string> Ask();

    protected override void OnCreate() => Button.Clicked += OnClicked;

    private async void OnClicked()
    {
        // A second click must not buy a second time.
        if (_isBusy)
        {
            return;
        }

        _isBusy = true;
        try
        {
            Show(await Ask(), Good);
        }
        catch (NativeEx error)
        {
            Show($"原生错误 {error.Code}：{error.Message}", Bad);
        }
        catch (JavaException error)
        {
            Show($"无法连接 SDK：{error.Message}", Bad);
        }
        finally
        {
            _isBusy = false;
        }
    }

    private void Show(string text, Color color)
    {
        (Status.Text, Status.TextColor) = (text, color);
        Log.Info(text);
    }
}
