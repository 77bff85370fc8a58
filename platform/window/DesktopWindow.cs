using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vessra.Engine;

namespace Vessra.Window;

/// <summary>A native window that shows the scene and feeds it the mouse and the keyboard.</summary>
public sealed class DesktopWindow : IScreen, IDisposable
{
    private static readonly Vector2 Nowhere = new(float.NaN);

    private readonly KeyboardStrip _keyboard = new();
    private readonly Queue<ButtonChange> _buttonChanges = new();
    private readonly Painter _painter;
    private readonly SceneView _view;

    /// <summary>Opens the window. Without a display to draw on, says so in one line and ends the process.</summary>
    /// <exception cref="WindowException">There is no font for Chinese.</exception>
    public unsafe DesktopWindow(string title)
    {
        var fonts = new Fonts();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);

        // The boot and the SDK's callbacks must go on while the window is minimised.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow((int)Widget.CanvasSize.X, (int)Widget.CanvasSize.Y, title);
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (OperatingSystem.IsLinux())
        {
            X11Clicks.ReportTo(_buttonChanges);
        }

        _painter = new Painter(fonts);
        _view = new SceneView(_painter);
    }

    public IHostKeyboard Keyboard => _keyboard;

    public void ReadInput(PointerInput input)
    {
        Raylib.PollInputEvents();
        if (Raylib.WindowShouldClose())
        {
            Host.Quit();
        }

        ReadKeys();
        ReadMouse(input);
        _view.Hovered = input.Hovered;
    }

    public void Draw()
    {
        _painter.Begin();
        _keyboard.Screen = _painter.Screen;
        _view.Draw(_keyboard);
        _painter.End();
    }

    public void Dispose()
    {
        _painter.Dispose();
        Raylib.CloseWindow();
    }

    // Raylib answers these failures with a warning and then a segmentation fault. No exception can pass through
    // its frames, so this is the last moment at which to end in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnRaylibWarning(int level, sbyte* text, sbyte* arguments)
    {
        // The two numbers say that OpenGL is unavailable, and that its version is.
        var advice = Logging.GetLogMessage((nint)text, (nint)arguments).Split(" Description:")[0] switch
        {
            "GLFW: Failed to initialize GLFW" =>
                "There is no display: start from a desktop, set DISPLAY, or pass --headless.",
            "GLFW: Error: 65542" or "GLFW: Error: 65543" or "GLFW: Failed to initialize Window" =>
                "The display has no OpenGL 3.3: install a driver (libgl1, libgl1-mesa-dri), or pass --headless.",
            _ => null,
        };
        if (advice is not null)
        {
            Console.Error.WriteLine(advice);
            Environment.Exit(1);
        }
    }

    private void ReadKeys()
    {
        // Keys and characters come in two queues. Taking a character for each printing key keeps their order.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            switch (key)
            {
                case KeyboardKey.Backspace:
                    _keyboard.Erase();
                    break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter:
                    _keyboard.Finish(confirmed: true);
                    break;
                case KeyboardKey.Escape:
                    _keyboard.Finish(confirmed: false);
                    break;
                case < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual):
                    TypeNextCharacter();
                    break;
            }
        }

        // Those of held keys and of input methods.
        while (TypeNextCharacter())
        {
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            _keyboard.Erase();
        }
    }

    private bool TypeNextCharacter()
    {
        var character = Raylib.GetCharPressed();
        if (character != 0)
        {
            _keyboard.Type(char.ConvertFromUtf32(character));
        }

        return character != 0;
    }

    private void ReadMouse(PointerInput input)
    {
        var mouse = Raylib.GetMousePosition();
        if (!OperatingSystem.IsLinux()
            && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
        {
            _buttonChanges.Enqueue(new ButtonChange(Raylib.IsMouseButtonDown(MouseButton.Left), mouse));
        }

        while (_buttonChanges.TryDequeue(out var change))
        {
            Apply(change, input);
        }

        var position = _painter.ToCanvas(mouse);
        input.MoveTo(Raylib.IsCursorOnScreen() && !_keyboard.Covers(position) ? position : Nowhere);
    }

    private void Apply(ButtonChange change, PointerInput input)
    {
        var position = _painter.ToCanvas(change.Position);
        if (_keyboard.Covers(position))
        {
            // The scene does not hear of it, so the field that is being edited keeps the focus.
            if (change.IsDown && _keyboard.ConfirmArea.Contains(position))
            {
                _keyboard.Finish(confirmed: true);
            }

            return;
        }

        input.MoveTo(position);
        if (change.IsDown)
        {
            // As on a phone, a touch outside the keyboard dismisses it, unless it is on the field being edited.
            if (input.Hovered?.GetComponent<TextField>() is not { IsFocused: true })
            {
                _keyboard.Finish(confirmed: false);
            }

            input.Press();
        }
        else
        {
            input.Release();
        }
    }
}
