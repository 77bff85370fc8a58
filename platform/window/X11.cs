using System.Numerics;
using System.Runtime.InteropServices;

namespace Vessra.Window;

/// <summary>The two things for which, on Linux, the window has to talk to the display itself.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Gl = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const int GlxRgba = 4;

    private static Queue<ButtonChange>? _changes;
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decode;

    /// <exception cref="WindowException">There is no display on which OpenGL can draw.</exception>
    public static void CheckDisplay()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _) || !NativeLibrary.TryLoad(Gl, out _))
        {
            throw new WindowException("X11 or OpenGL is missing: install libx11-6 and libgl1, or pass --headless.");
        }

        var display = XOpenDisplay(0);
        if (display == 0)
        {
            throw new WindowException("There is no display: start from a desktop, set DISPLAY, or pass --headless.");
        }

        var wanted = stackalloc int[] { GlxRgba, 0 };
        var visual = glXChooseVisual(display, 0, wanted);
        if (visual == 0)
        {
            throw new WindowException("The display has no OpenGL: install libgl1-mesa-dri, or pass --headless.");
        }

        // The connection stays open: a server that loses its last client resets, and refuses the window meanwhile.
        _ = XFree(visual);
    }

    /// <summary>
    /// Raylib compares the button's state between frames, and so loses a click that begins and ends within one, as a
    /// touchpad's tap can. This sees every change, while Raylib polls the window's connection.
    /// </summary>
    public static void ReportLeftButtonTo(Queue<ButtonChange> changes)
    {
        _changes = changes;
        _decode = XESetWireToEvent(glXGetCurrentDisplay(), ButtonPress, &Decode);
        XESetWireToEvent(glXGetCurrentDisplay(), ButtonRelease, &Decode);
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, ButtonEvent* decoded, nint wire)
    {
        var isKept = _decode(display, decoded, wire);
        if (isKept != 0 && decoded->Button == LeftButton)
        {
            _changes!.Enqueue(new ButtonChange(decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        }

        return isKept;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XFree(nint data);

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> decode);

    [LibraryImport(Gl)]
    private static partial nint glXChooseVisual(nint display, int screen, int* attributes);

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>The members that we read of a 64-bit XButtonEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
