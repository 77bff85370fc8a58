/*
 * Keeps a texture for each key in one of two dictionaries: those requested since the last
 * FreeUnused, and those left over from before it. Get moves or creates textures, and FreeUnused
 * unloads the leftovers and swaps the two. Dispose must run while Raylib's window is still open.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vessra.Window;

/// <summary>
/// White textures to be tinted. Each is rasterised once, and freed after the first frame that did without it.
/// </summary>
internal sealed class MaskCache<TKey>(Func<TKey, SKBitmap> rasterize) : IDisposable
    where TKey : notnull
{
    private Dictionary<TKey, Texture2D> _used = [];
    private Dictionary<TKey, Texture2D> _unused = [];

    public Texture2D Get(TKey key)
    {
        // Remove moves the texture out of _unused; if it stayed there, FreeUnused would unload it
        // while _used still held it.
        if (!_used.TryGetValue(key, out var texture) && !_unused.Remove(key, out texture))
        {
            using var mask = rasterize(key);
            texture = Upload(mask);
        }

        return _used[key] = texture;
    }

    /// <summary>Call it when the frame has been drawn.</summary>
    public void FreeUnused()
    {
        foreach (var texture in _unused.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        _unused.Clear();
        (_used, _unused) = (_unused, _used);
    }

    public void Dispose()
    {
        // The first pass swaps _used into _unused, and the second unloads it.
        while (_used.Count + _unused.Count > 0)
        {
            FreeUnused();
        }
    }

    private static unsafe Texture2D Upload(SKBitmap mask)
    {
        var coverage = mask.GetPixelSpan();
        var pixels = new byte[mask.Width * mask.Height * 2];
        for (var i = 0; i < pixels.Length / 2; i++)
        {
            pixels[2 * i] = 255;
            // Rows may be padded: with width 5 and RowBytes 8, pixel 7 is read from 8 + 2 = 10.
            pixels[(2 * i) + 1] = coverage[(i / mask.Width * mask.RowBytes) + (i % mask.Width)];
        }

        fixed (byte* data = pixels)
        {
            return Raylib.LoadTextureFromImage(new Image
            {
                Data = data,
                Width = mask.Width,
                Height = mask.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            });
        }
    }
}
