namespace Vessra.Engine;

/// <summary>A component that is told when a widget of its object is clicked.</summary>
public interface IReceivesClick
{
    void OnClick(PointerEvent click);
}
