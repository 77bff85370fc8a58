/*
 * Raises Clicked when PointerInput tells its object's components of a click.
 */
namespace Vessra.Engine;

public sealed class Button : TextWidget, IReceivesClick
{
    public Color Color = new(0x3D, 0x63, 0xDD);

    public event Action? Clicked;

    void IReceivesClick.OnClick(PointerEvent click) => Clicked?.Invoke();
}
