using System.Numerics;

namespace Vessra.Engine;

/// <summary>Text, wrapped to the width of its area and centred in its height.</summary>
public sealed class Label : TextWidget
{
    public TextAlignment Alignment;

    internal override bool Catches(Vector2 point) => false;
}
