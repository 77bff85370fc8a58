namespace Vessra.Engine;

/// <summary>A component that is told when the pointer leaves the widgets of its object.</summary>
public interface IReceivesPointerExit
{
    void OnPointerExit(PointerEvent exit);
}
