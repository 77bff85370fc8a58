namespace Vessra.Engine;

/// <summary>A bar that shows progress.</summary>
public sealed class Slider : Widget
{
    /// <summary>From 0 (empty) to 1 (full).</summary>
    public float Value;

    public Color TrackColor = new(0x2A, 0x35, 0x55);

    public Color FillColor = new(0xF2, 0xB8, 0x4B);
}
