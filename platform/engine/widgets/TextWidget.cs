namespace Vessra.Engine;

public abstract class TextWidget : Widget
{
    public string Text = "";

    /// <summary>In units of the canvas.</summary>
    public float FontSize = 24;

    public Color TextColor = new(0xF2, 0xF5, 0xFA);
}
