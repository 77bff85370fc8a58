/*
 * Paints a frame by translating each visible widget into Painter calls, in the order of the
 * collected list, so later widgets cover earlier ones. The keyboard's strip follows while it is
 * open. Draw belongs between the painter's Begin and End, and Hovered should be set before it,
 * because buttons compare their owner with it.
 */
using Vessra.Engine;

namespace Vessra.Window;

/// <summary>How each widget, and the keyboard's strip, looks.</summary>
internal sealed class SceneView(Painter painter)
{
    private const float Radius = 10;
    private const float Padding = 16;
    private static readonly Color Highlight = new(255, 255, 255, 28);
    private static readonly Color Outline = new(0x3A, 0x47, 0x6E);
    private static readonly Color Accent = new(0x6E, 0x93, 0xFF);
    private static readonly Color StripColor = new(0xE6, 0xE9, 0xF0);
    private static readonly Color StripText = new(0x14, 0x1A, 0x2C);
    private static readonly Color Selection = new(0xC4, 0xD5, 0xFF);
    private static readonly Color ConfirmColor = new(0x3D, 0x63, 0xDD);
    private static readonly Color White = new(255, 255, 255);

    private readonly List<Widget> _visible = [];

    public SceneObject? Hovered { get; set; }

    public void Draw(KeyboardStrip keyboard)
    {
        Widget.CollectVisible(_visible);
        foreach (var widget in _visible)
        {
            Draw(widget);
        }

        // Being drawn last puts the strip above the widgets, in line with the input side, where
        // the scene doesn't hear of clicks on it.
        if (keyboard.Options is { } options)
        {
            painter.Fill(keyboard.Area, StripColor, radius: 0);
            painter.Fill(keyboard.TextArea, White, Radius);
            DrawEditedLine(keyboard.TextArea, keyboard.Text, 24, StripText, keyboard.IsSelected);
            painter.Fill(keyboard.ConfirmArea, ConfirmColor, Radius);
            painter.Write(keyboard.ConfirmArea, options.ConfirmType, 24, White, TextAlignment.Center);
        }
    }

    private static Rect Inset(Rect area, float x, float y) =>
        new(area.X + x, area.Y + y, area.Width - (2 * x), area.Height - (2 * y));

    private void Draw(Widget widget)
    {
        var area = widget.Area;
        switch (widget)
        {
            // Only panels with a second colour match here, and their corner radius is ignored; the
            // rest fall to the next case. Painter.Screen reaches beyond the canvas, so a panel
            // that fills the screen also covers the margins.
            case Panel { BottomColor: { } bottom } panel:
                painter.Fade(panel.FillsScreen ? painter.Screen : area, panel.Color, bottom);
                break;
            case Panel panel:
                painter.Fill(panel.FillsScreen ? painter.Screen : area, panel.Color, panel.CornerRadius);
                break;
            case Label label:
                painter.Write(area, label.Text, label.FontSize, label.TextColor, label.Alignment);
                break;
            case Slider slider:
                painter.Fill(area, slider.TrackColor, area.Height / 2);
                // A value of 0.25 fills 50 of a 200 wide track. When the filled part is narrower
                // than it is high, Painter.Fill reduces the corner to half its width.
                var filled = area with { Width = area.Width * Math.Clamp(slider.Value, 0, 1) };
                painter.Fill(filled, slider.FillColor, area.Height / 2);
                break;
            case Button button:
                painter.Fill(area, button.Color, Radius);
                if (button.Owner == Hovered)
                {
                    painter.Fill(area, Highlight, Radius);
                }

                painter.Write(area, button.Text, button.FontSize, button.TextColor, TextAlignment.Center);
                break;
            case TextField field:
                painter.Fill(area, field.IsFocused ? Accent : Outline, Radius);
                // Covering all but 2 units of the fill beneath leaves a border, and the radius
                // shrinks by the same 2 so that the curves stay parallel.
                painter.Fill(Inset(area, 2, 2), field.Color, Radius - 2);
                var (text, color) = string.IsNullOrEmpty(field.Text)
                    ? (field.Hint, field.TextColor with { A = 110 })
                    : (field.Text, field.TextColor);
                painter.Write(Inset(area, Padding, 0), text, field.FontSize, color, TextAlignment.Left, wraps: false);
                break;
        }
    }

    private void DrawEditedLine(Rect box, string text, float size, Color color, bool isSelected)
    {
        var area = Inset(box, Padding, 0);
        // Measure never reports more than the area's width, so for a text that is too long the
        // mark ends at the area's edge, where the end of the text is shown. A box 48 high gives a
        // mark of 30.
        var mark = Inset(area, 0, 9) with { Width = painter.Measure(area, text, size) };
        // An empty text has nothing to highlight, so it gets the caret even when selected.
        if (isSelected && text.Length > 0)
        {
            painter.Fill(mark, Selection, radius: 0);
        }
        else
        {
            painter.Fill(mark with { X = mark.X + mark.Width + 1, Width = 2 }, color, radius: 0);
        }

        // The text comes after the mark, or the selection would hide it.
        painter.Write(area, text, size, color, TextAlignment.Left, wraps: false);
    }
}
