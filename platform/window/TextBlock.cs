using Vessra.Engine;

namespace Vessra.Window;

/// <summary>A text and the room that it has, in pixels.</summary>
internal readonly record struct TextBlock(
    string Text, float Size, int Width, int Height, TextAlignment Alignment, bool Wraps);
