using System.Numerics;

namespace Vessra.Engine;

/// <summary>
/// A component that is drawn: after its parent's widgets and after those added to its object before it.
/// </summary>
public abstract class Widget : Component
{
    /// <summary>The size of the canvas on which widgets lie. A screen scales it to fit.</summary>
    public static readonly Vector2 CanvasSize = new(1280, 720);

    /// <summary>On the canvas, from its top left corner.</summary>
    public Rect Area;

    /// <summary>Whether the pointer stops at this widget, or reaches what lies under it.</summary>
    internal virtual bool Catches(Vector2 point) => Area.Contains(point);

    /// <summary>Fills the list with the widgets of active objects, from back to front.</summary>
    public static void CollectVisible(List<Widget> widgets)
    {
        widgets.Clear();
        Collect(Scenes.Roots, widgets);
    }

    // By index, since a screen calls this in every frame and enumerating an interface allocates.
    private static void Collect(IReadOnlyList<SceneObject> level, List<Widget> widgets)
    {
        for (var i = 0; i < level.Count; i++)
        {
            var current = level[i];
            if (!current.IsActive)
            {
                continue;
            }

            for (var j = 0; j < current.Components.Count; j++)
            {
                if (current.Components[j] is Widget widget)
                {
                    widgets.Add(widget);
                }
            }

            Collect(current.Children, widgets);
        }
    }
}
