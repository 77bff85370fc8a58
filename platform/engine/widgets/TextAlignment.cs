/*
 * Lists the alignments of a Label, whose unset field means Left.
 */
namespace Vessra.Engine;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
