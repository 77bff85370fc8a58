using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vessra.Tests;

/// <summary>
/// An X server of the test's own, as large as the window, with real input events and readable pixels.
/// </summary>
internal sealed partial class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;

    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay()
    {
        _server = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-fbdir", _folder.Root])
        {
            RedirectStandardOutput = true,
        })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    public string Window => Input("search", "--name", "^Vessra$");

    public void Click(int x, int y) => Input("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    /// <summary>Runs xdotool.</summary>
    public string Input(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>How many pixels of an area have the colour 0xRRGGBB now.</summary>
    public int CountPixels(Rect area, int color)
    {
        // The frame buffer is a big-endian header, a colour map and then four bytes a pixel.
        var screen = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(4 * field));
        var (start, rowBytes) = (Header(0) + (12 * Header(19)), Header(12));
        return Enumerable.Range((int)area.Y, (int)area.Height).Sum(y => Enumerable.Range((int)area.X, (int)area.Width)
            .Count(x => (BitConverter.ToInt32(screen, start + (y * rowBytes) + (4 * x)) & 0xFFFFFF) == color));
    }

    /// <summary>Sends what a window manager sends for a click on the close button.</summary>
    public void CloseWindow()
    {
        var display = XOpenDisplay(Name);
        var window = nint.Parse(Window, provider: null);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, [In] nint[] message);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);
}
