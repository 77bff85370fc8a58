using System.Globalization;
using System.Numerics;
using Vessra.Engine;

namespace Vessra.Window;

/// <summary>
/// The desktop's on-screen keyboard: an input strip at the bottom of the window, fed by the real one.
/// </summary>
internal sealed class KeyboardStrip : IHostKeyboard
{
    public event Action<KeyboardResult>? Input;

    public event Action<KeyboardResult>? Confirm;

    public event Action<KeyboardResult>? Complete;

    /// <summary>The whole window, in the canvas's units.</summary>
    public Rect Screen { get; set; }

    public Rect Area => Screen with { Y = Screen.Y + Screen.Height - 72, Height = 72 };

    public Rect TextArea => new(Area.X + 24, Area.Y + 12, Area.Width - 184, 48);

    public Rect ConfirmArea => TextArea with { X = Area.X + Area.Width - 144, Width = 120 };

    /// <summary>Null while the strip is closed.</summary>
    public KeyboardOptions? Options { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>The default value starts out selected, so that the first key replaces it.</summary>
    public bool IsSelected { get; private set; }

    public void Show(KeyboardOptions options)
    {
        Options = options;
        Text = FirstCharacters(options.DefaultValue, options.MaxLength);
        IsSelected = true;
    }

    public void Hide() => Options = null;

    public bool Covers(Vector2 position) => Options is not null && Area.Contains(position);

    public void Type(string characters) => Edit(IsSelected ? characters : Text + characters);

    public void Erase() =>
        Edit(IsSelected ? "" : FirstCharacters(Text, new StringInfo(Text).LengthInTextElements - 1));

    public void Finish(bool confirmed)
    {
        if (Options is null)
        {
            return;
        }

        Hide();
        if (confirmed)
        {
            Raise(Confirm);
        }

        Raise(Complete);
    }

    /// <summary>Counts characters as the player sees them, so an emoji is never cut in half.</summary>
    private static string FirstCharacters(string text, int count) =>
        count <= 0 ? ""
        : new StringInfo(text) is var characters && characters.LengthInTextElements > count
            ? characters.SubstringByTextElements(0, count)
            : text;

    private void Edit(string text)
    {
        if (Options is null)
        {
            return;
        }

        var before = Text;
        Text = FirstCharacters(text, Options.MaxLength);
        IsSelected = false;
        if (Text != before)
        {
            Raise(Input);
        }
    }

    // The handlers are game code, and run outside the frame that would log their errors.
    private void Raise(Action<KeyboardResult>? handlers)
    {
        try
        {
            handlers?.Invoke(new KeyboardResult(Text));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
