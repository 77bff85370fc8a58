/*
 * Plays the built program in a real window on a virtual X display, with clicks and keys sent by
 * xdotool. Each step waits for a printed line or for pixels of a known colour before the next
 * input, since input sent too early would miss its target.
 */
using Vessra.Content;

namespace Vessra.Tests;

public sealed class WindowTests : IDisposable
{
    private const int Gold = 0xF2B84B;
    private const int ButtonBlue = 0x3D63DD;

    private readonly VirtualDisplay _display = new();
    private readonly TempFolder _data = new();

    /// <summary>
    /// The game is a using variable inside each test, so it has ended before its display and data
    /// folder go.
    /// </summary>
    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    [Fact]
    public async Task A_player_downloads_the_sample_game_types_a_name_logs_in_buys_and_closes_the_window()
    {
        await using var site = await StaticServer.Start(Repository.PathOf("artifacts/site"));
        using var game = Start(site.Origin.AbsoluteUri);
        game.WaitFor("SDK 已就绪");
        Assert.Contains("[error] totalDownloadCount2", game.Lines);
        Assert.Contains("[info] Game code of version 1.1 is running", game.Lines);

        _display.Click(260, 240);
        // The strip is only drawn, not logged, so its colour on the screen tells when typing can
        // begin.
        game.WaitUntil(() => _display.CountPixels(new Rect(1136, 660, 120, 48), ButtonBlue) > 0, "the input strip");

        // No key twice: the window library takes a second press within the same millisecond for an echo.
        _display.Input("key", "--delay", "0", "A", "m", "x", "BackSpace", "y", "Return");
        game.WaitFor("onConfirm");
        _display.Click(260, 568);
        game.WaitFor("已登录：guest");
        _display.Click(640, 568);
        // Amy is what the keys leave: A, m, x, the x deleted again, y.
        game.WaitFor("[info] Amy 购买成功");
        game.WaitFor("金币 5,000,000,001");
        game.WaitUntil(() => _display.CountPixels(new Rect(700, 214, 40, 56), Gold) > 0, "the counter's last digits");
        _display.Click(1016, 568);
        game.WaitFor("原生错误 1：ReviewService.review is not available on the desktop.");
        _display.Click(260, 568);
        game.WaitFor("已退出登录");

        _display.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("[exception]", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_server_the_error_panel_is_drawn_and_its_button_quits_in_a_resized_window()
    {
        // Nothing is expected to listen on port 1, so the connection is refused at once.
        using var game = Start("http://127.0.0.1:1");
        game.WaitFor("dll load finish");
        game.WaitUntil(() => _display.CountPixels(new Rect(380, 236, 520, 52), Gold) > 100, "the Chinese title");

        // Half the size, between bars of 180 pixels to the left and right.
        _display.Input("windowsize", _display.Window, "1000", "360");
        // The window shows 1280x720 at half scale, so x 450 stands for (450 - 180) * 2 = 540 and y
        // 226 for 452. All ten pixels must be blue, which shows that the new layout is on screen
        // before the click lands among them.
        game.WaitUntil(() => _display.CountPixels(new Rect(450, 226, 10, 1), ButtonBlue) == 10, "the smaller button");
        _display.Click(455, 226);

        Assert.Equal(0, game.WaitForExit());
    }

    [Theory]
    [InlineData("FONTCONFIG_FILE", "fonts-wqy-microhei")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "OpenGL 3.3")]
    public void Without_a_font_for_chinese_or_a_driver_one_line_says_what_to_install(string variable, string advice)
    {
        // An empty font configuration leaves no fonts to find, and 2.1 makes Mesa report an OpenGL
        // version below the required 3.3.
        var value = variable == "FONTCONFIG_FILE" ? _data.Write("fonts.conf", "<fontconfig></fontconfig>") : "2.1";
        using var game = new RunningProgram(["--data", _data.Root], ("DISPLAY", _display.Name), (variable, value));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(advice, Assert.Single(game.Lines));
    }

    private RunningProgram Start(string origin) =>
        new(["--data", _data.Root, "--content-origin", origin], ("DISPLAY", _display.Name));
}
