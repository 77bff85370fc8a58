using System.Numerics;

namespace Vessra.Engine;

/// <param name="Position">On the canvas.</param>
public readonly record struct PointerEvent(Vector2 Position);
