using System.Numerics;

namespace Vessra.Window;

/// <summary>The left mouse button went down or up, at a position in the window.</summary>
internal readonly record struct ButtonChange(bool IsDown, Vector2 Position);
