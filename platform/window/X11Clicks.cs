using System.Numerics;
using System.Runtime.InteropServices;

namespace Vessra.Window;

/// <summary>
/// Raylib compares the button's state between frames, and so loses a click that begins and ends within one, as a
/// touchpad's tap can. On Linux this sees every change, while Raylib polls the window's connection.
/// </summary>
internal static unsafe partial class X11Clicks
{
    private const string Xlib = "libX11.so.6";
    private const string Gl = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static Queue<ButtonChange>? _changes;
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decode;

    public static void ReportTo(Queue<ButtonChange> changes)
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
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> decode);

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
