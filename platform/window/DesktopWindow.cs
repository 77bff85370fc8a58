using System.Numerics;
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

    /// <exception cref="WindowException">There is no display, or no font for Chinese.</exception>
    public DesktopWindow(string title)
    {
        // Raylib does not report these: it takes the process down.
        if (OperatingSystem.IsLinux())
        {
            X11.CheckDisplay();
        }

        var fonts = new Fonts();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow((int)Widget.CanvasSize.X, (int)Widget.CanvasSize.Y, title);
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (OperatingSystem.IsLinux())
        {
            X11.ReportLeftButtonTo(_buttonChanges);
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

    private void ReadKeys()
    {
        while (Raylib.GetCharPressed() is not 0 and var character)
        {
            _keyboard.Type(char.ConvertFromUtf32(character));
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            _keyboard.Erase();
        }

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
            }
        }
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
