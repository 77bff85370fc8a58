using System.Numerics;

namespace Vessra.Engine;

/// <summary>The outline of a 2D shape.</summary>
public sealed class Spline : Component
{
    public List<Vector2> Points = [];

    public int PointCount => Points.Count;
}
