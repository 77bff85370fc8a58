namespace Vessra.Engine;

/// <summary>
/// A line of text that takes the focus when clicked. What the player types comes from the host's keyboard.
/// </summary>
public sealed class TextField : TextWidget
{
    public Color Color = new(0x10, 0x16, 0x28);

    /// <summary>Shown while the text is empty.</summary>
    public string Hint = "";

    /// <summary>True from a click on the field until a click elsewhere.</summary>
    public bool IsFocused => GameLoop.Current.Pointer.Focused == this;
}
