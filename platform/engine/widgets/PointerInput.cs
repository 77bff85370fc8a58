using System.Numerics;

namespace Vessra.Engine;

/// <summary>Turns what a screen knows of the mouse or finger into the events of widgets.</summary>
public sealed class PointerInput
{
    private readonly List<Widget> _visible = [];
    private Vector2 _position;
    private SceneObject? _pressed;

    internal PointerInput()
    {
    }

    /// <summary>The object of the topmost widget under the pointer.</summary>
    public SceneObject? Hovered { get; private set; }

    internal TextField? Focused { get; private set; }

    /// <param name="position">On the canvas; not a number when the pointer is nowhere over the scene.</param>
    public void MoveTo(Vector2 position)
    {
        _position = position;
        var left = Hovered;
        Hovered = FindTopmost();
        if (left != Hovered)
        {
            Tell<IReceivesPointerExit>(left, static (receiver, exit) => receiver.OnPointerExit(exit));
        }
    }

    public void Press()
    {
        _pressed = Hovered;
        Focused = Hovered?.GetComponent<TextField>();
    }

    /// <summary>Makes a click if the pointer is still over the object on which it was pressed.</summary>
    public void Release()
    {
        var clicked = _pressed == Hovered ? _pressed : null;
        _pressed = null;
        Tell<IReceivesClick>(clicked, static (receiver, click) => receiver.OnClick(click));
    }

    private SceneObject? FindTopmost()
    {
        Widget.CollectVisible(_visible);
        for (var i = _visible.Count - 1; i >= 0; i--)
        {
            if (_visible[i].Catches(_position))
            {
                return _visible[i].Owner;
            }
        }

        return null;
    }

    private void Tell<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            try
            {
                if (component.IsAlive && component is T receiver)
                {
                    call(receiver, new PointerEvent(_position));
                }
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
