/*
 * Turns a TextBlock into an alpha mask by measuring its characters, breaking them into lines and
 * drawing each glyph with a font that was matched for it. Rasterize pulls the lines from
 * BreakLines, which has Shape pick a font and an advance for each character. The fonts are shared
 * between blocks and resized in place, so a block must be laid out and drawn before the next one
 * starts. The caller owns the bitmap that comes back.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;
using Vessra.Engine;

namespace Vessra.Window;

/// <summary>Lays text out and rasterises it with the system's fonts.</summary>
internal sealed class Fonts : IDisposable
{
    private const float LineSpacing = 1.4f;
    /// <summary>
    /// From this value up, a line may break beside a character without a space, which takes in kana
    /// and emoji too.
    /// </summary>
    private const int FirstIdeograph = 0x2E80;
    private static readonly string[] Chinese = ["zh-Hans", "zh-CN"];

    private readonly SKFont _chinese;
    private readonly Dictionary<Rune, SKFont> _fallbacks = [];

    /// <exception cref="WindowException">No font of the system has Chinese characters.</exception>
    public Fonts()
    {
        if (OperatingSystem.IsLinux() && !NativeLibrary.TryLoad("libfontconfig.so.1", out _))
        {
            throw new WindowException("Fonts can't be found without fontconfig: install libfontconfig1.");
        }

        _chinese = Match(new Rune('汉'))
            ?? throw new WindowException("There is no font for Chinese: install one, on Debian fonts-wqy-microhei.");
    }

    /// <summary>The text's coverage, in a bitmap no larger than it needs or its block allows.</summary>
    public SKBitmap Rasterize(TextBlock block)
    {
        var lineHeight = block.Size * LineSpacing;
        // BreakLines is lazy, so the lines that don't fit are never laid out. At size 20 a line is
        // 28 high, and a height of 100 gives 3 lines. Even an empty text yields one line, which
        // Max needs.
        var lines = BreakLines(block).Take((int)Math.Max(1, block.Height / lineHeight)).ToList();
        var widest = lines.Max(line => line.Sum(glyph => glyph.Advance));
        var width = Math.Clamp((int)MathF.Ceiling(widest), 1, block.Width);
        var height = (int)MathF.Ceiling(lines.Count * lineHeight);
        var mask = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        foreach (var (row, line) in lines.Index())
        {
            // A line that is too long shows its end, which is where the player is typing.
            var spare = width - line.Sum(glyph => glyph.Advance);
            // The mask is only as wide as its widest line, so this aligns the lines among
            // themselves; Painter.Write aligns the mask. A line of 130 in a width of 100 starts at
            // -30.
            var x = spare < 0 || block.Alignment == TextAlignment.Right ? spare
                : block.Alignment == TextAlignment.Center ? spare / 2
                : 0;
            // At size 20 the first baseline is 14 + 7.2, rounded to 21, a whole pixel.
            var baseline = MathF.Round(((row + 0.5f) * lineHeight) + (block.Size * 0.36f));
            foreach (var glyph in line)
            {
                canvas.DrawText(glyph.Character.ToString(), x, baseline, SKTextAlign.Left, glyph.Font, paint);
                x += glyph.Advance;
            }
        }

        return mask;
    }

    public void Dispose()
    {
        // Shape may store _chinese itself as a fallback, and Distinct keeps it from being disposed
        // twice.
        foreach (var font in _fallbacks.Values.Append(_chinese).Distinct())
        {
            font.Dispose();
        }
    }

    private static SKFont? Match(Rune character)
    {
        var typeface = SKFontManager.Default.MatchCharacter("sans-serif", Chinese, character.Value);
        return typeface is null ? null : new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.Slight };
    }

    /// <summary>Latin words stay whole; Chinese breaks anywhere but before its punctuation.</summary>
    private static bool MayBreakBetween(Rune before, Rune after) => Rune.IsWhiteSpace(before)
        || ((before.Value >= FirstIdeograph || after.Value >= FirstIdeograph) && !Rune.IsPunctuation(after));

    private IEnumerable<List<Glyph>> BreakLines(TextBlock block)
    {
        // Without wrapping, line endings become spaces, so there is just one line. With it, an
        // empty paragraph still takes up a row.
        foreach (var paragraph in block.Text.ReplaceLineEndings(block.Wraps ? "\n" : " ").Split('\n'))
        {
            var line = new List<Glyph>();
            var width = 0f;
            var lastBreak = 0;
            foreach (var character in paragraph.EnumerateRunes())
            {
                var glyph = Shape(character, block.Size);
                if (line.Count > 0 && MayBreakBetween(line[^1].Character, character))
                {
                    lastBreak = line.Count;
                }

                // White space may hang over the edge, so it never starts a new line by
                // overflowing.
                var overflows = width + glyph.Advance > block.Width && !Rune.IsWhiteSpace(character);
                if (block.Wraps && overflows && line.Count > 0)
                {
                    // With room for four equal glyphs, "ab cd" overflows at "d": the cut at 3
                    // yields "ab " and carries "c" over. A word with no break in it is cut where
                    // it overflows.
                    var cut = lastBreak > 0 ? lastBreak : line.Count;
                    yield return line[..cut];
                    (line, lastBreak) = (line[cut..], 0);
                    width = line.Sum(carried => carried.Advance);
                }

                line.Add(glyph);
                width += glyph.Advance;
            }

            yield return line;
        }
    }

    /// <summary>A font with Chinese may lack even digits, so each character finds its own.</summary>
    private Glyph Shape(Rune character, float size)
    {
        var font = _chinese;
        if (!_chinese.ContainsGlyph(character.Value) && !_fallbacks.TryGetValue(character, out font))
        {
            // A failed match is stored as well, so the system is asked only once for each
            // character.
            font = _fallbacks[character] = Match(character) ?? _chinese;
        }

        // This changes the shared font. Rasterize draws later with the same object, which works
        // because a block has a single size.
        font.Size = size;
        return new Glyph(character, font, font.MeasureText(character.ToString()));
    }

    private readonly record struct Glyph(Rune Character, SKFont Font, float Advance);
}
