/*
 * Checks the text masks that Fonts draws: different characters must give different pixels, and
 * lines must break and be cut to fit the block. Every mask is disposed after use, and the fonts
 * after each test.
 */
using Vessra.Window;

namespace Vessra.Tests;

public sealed class FontsTests : IDisposable
{
    private readonly Fonts _fonts = new();

    public void Dispose() => _fonts.Dispose();

    // Characters that no font has would all look alike.
    [Fact]
    public void Chinese_letters_and_digits_each_have_their_own_glyphs() =>
        Assert.Distinct(new[] { "汉A7", "字A7", "汉B7", "汉A8" }.Select(text =>
        {
            using var mask = _fonts.Rasterize(new TextBlock(text, 20, 200, 40, TextAlignment.Left, Wraps: true));
            return Convert.ToHexString(mask.GetPixelSpan());
        }));

    /// <summary>
    /// Of these characters five fit into a width of 105 at size 20, and a sixth wraps. A line is 28
    /// high, so a height of 90 holds three (84) and the fourth is dropped. Without wrapping, even a
    /// line break starts no new line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五", true, 1)]
    [InlineData("一二三四五六", true, 2)]
    [InlineData("一\n二", true, 2)]
    [InlineData("one\ntwo\nthree\nfour", true, 3)]
    [InlineData("一二三四五六\n七", false, 1)]
    public void Text_wraps_within_its_block(string text, bool wraps, int lines)
    {
        using var mask = _fonts.Rasterize(new TextBlock(text, 20, 105, 90, TextAlignment.Left, wraps));

        Assert.Equal(lines * 28, mask.Height);
        Assert.InRange(mask.Width, 1, 105);
    }
}
