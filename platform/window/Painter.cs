using System.Numerics;
using Raylib_cs;
using SkiaSharp;
using Vessra.Engine;

namespace Vessra.Window;

/// <summary>
/// Draws in the canvas's units onto whole pixels of the window. Text and round corners are rasterised at their size in
/// pixels, so they are sharp at any size of window.
/// </summary>
internal sealed class Painter(Fonts fonts) : IDisposable
{
    private readonly MaskCache<TextBlock> _texts = new(fonts.Rasterize);
    private readonly MaskCache<int> _discs = new(RasterizeDisc);
    private Vector2 _pixels;
    private Vector2 _origin;
    private float _scale = 1;

    /// <summary>The whole window, which reaches beyond the canvas where their proportions differ.</summary>
    public Rect Screen => new(-_origin.X / _scale, -_origin.Y / _scale, _pixels.X / _scale, _pixels.Y / _scale);

    public Vector2 ToCanvas(Vector2 windowPosition) => (windowPosition - _origin) / _scale;

    public void Begin()
    {
        _pixels = Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var fit = _pixels / Widget.CanvasSize;
        _scale = Math.Min(fit.X, fit.Y);
        _origin = (_pixels - (Widget.CanvasSize * _scale)) / 2;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
    }

    /// <summary>Unlike Raylib's own end of a frame, it leaves input to be polled just before it is used.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        _texts.FreeUnused();
        _discs.FreeUnused();
    }

    public void Fill(Rect area, Color color, float radius)
    {
        var box = ToPixels(area);
        if (!(box.Width >= 1 && box.Height >= 1))
        {
            return;
        }

        var corner = (int)Math.Min(Math.Min(radius * _scale, _pixels.Y), Math.Min(box.Width, box.Height) / 2);
        if (corner <= 0)
        {
            Raylib.DrawRectangleRec(box, Tint(color));
            return;
        }

        // A disc whose middle row and column are stretched.
        var disc = _discs.Get(corner);
        var patch = new NPatchInfo
        {
            Source = new Rectangle(0, 0, disc.Width, disc.Height),
            Left = corner,
            Top = corner,
            Right = corner,
            Bottom = corner,
        };
        Raylib.DrawTextureNPatch(disc, patch, box, Vector2.Zero, 0, Tint(color));
    }

    public void Fade(Rect area, Color top, Color bottom)
    {
        var box = ToPixels(area);
        Raylib.DrawRectangleGradientV((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height, Tint(top), Tint(bottom));
    }

    public void Write(Rect area, string? text, float size, Color color, TextAlignment alignment, bool wraps = true)
    {
        if (Rasterized(area, text, size, alignment, wraps) is { } mask)
        {
            var box = ToPixels(area);
            var share = alignment switch { TextAlignment.Center => 0.5f, TextAlignment.Right => 1, _ => 0 };
            var x = box.X + ((box.Width - mask.Width) * share);
            Raylib.DrawTexture(mask, (int)x, (int)(box.Y + ((box.Height - mask.Height) / 2)), Tint(color));
        }
    }

    /// <summary>How much of the area's width a single line takes.</summary>
    public float Measure(Rect area, string text, float size) =>
        (Rasterized(area, text, size, TextAlignment.Left, wraps: false)?.Width ?? 0) / _scale;

    public void Dispose()
    {
        _texts.Dispose();
        _discs.Dispose();
        fonts.Dispose();
    }

    private static Raylib_cs.Color Tint(Color color) => new(color.R, color.G, color.B, color.A);

    private static SKBitmap RasterizeDisc(int radius)
    {
        var side = (2 * radius) + 1;
        var mask = new SKBitmap(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, side, side, radius, radius, paint);
        return mask;
    }

    private Texture2D? Rasterized(Rect area, string? text, float size, TextAlignment alignment, bool wraps)
    {
        // Nothing larger than the window is worth a texture.
        var box = ToPixels(area);
        var block = new TextBlock(
            text ?? "",
            Math.Min(size * _scale, _pixels.Y),
            (int)Math.Min(box.Width, _pixels.X),
            (int)Math.Min(box.Height, _pixels.Y),
            alignment,
            wraps);
        return block is { Text.Length: > 0, Size: >= 1, Width: > 0, Height: > 0 } ? _texts.Get(block) : null;
    }

    private Rectangle ToPixels(Rect area)
    {
        var start = Vector2.Round(_origin + (new Vector2(area.X, area.Y) * _scale));
        var end = Vector2.Round(_origin + (new Vector2(area.X + area.Width, area.Y + area.Height) * _scale));
        return new Rectangle(start, end - start);
    }
}
