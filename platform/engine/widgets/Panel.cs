using System.Numerics;

namespace Vessra.Engine;

public sealed class Panel : Widget
{
    public Color Color = new(0x1B, 0x23, 0x3A);

    /// <summary>If set, the panel fades to this towards its bottom, and has square corners.</summary>
    public Color? BottomColor;

    public float CornerRadius;

    /// <summary>Covers the whole screen instead of its area, also what the canvas leaves free.</summary>
    public bool FillsScreen;

    internal override bool Catches(Vector2 point) => FillsScreen || base.Catches(point);
}
