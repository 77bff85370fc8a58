/*
 * Tests how Inputs links a text field to the host's keyboard. The engine gets a fake keyboard
 * through its settings; clicks and pointer moves go in through the engine, typed text through the
 * fake's events. The tests then compare the recorded show and hide requests, the field's text and
 * the log, whose entries come as an event name followed by its text.
 */
using System.Numerics;

namespace Vessra.Tests;

public sealed class InputsTests : IDisposable
{
    /// <summary>
    /// Inside the field's area of 0 to 100; the other point lies outside it.
    /// </summary>
    private static readonly Vector2 OnField = new(50, 50);
    private static readonly Vector2 Elsewhere = new(500, 500);

    private readonly Keyboard _keyboard = new();
    private readonly TestEngine _engine;
    private readonly TextField _field;

    public InputsTests()
    {
        _engine = new TestEngine(settings => settings with { Keyboard = _keyboard });
        _field = new SceneObject("name").AddComponent<TextField>();
        _field.Area = new Rect(0, 0, 100, 100);
        _field.Owner.AddComponent<Inputs>();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Clicks_open_the_keyboard_once_and_its_text_replaces_the_fields()
    {
        _engine.Click(OnField);
        _engine.Click(OnField);
        // Moving away without a press keeps the focus, so the text still arrives and no hide is
        // requested.
        _engine.Loop.Pointer.MoveTo(Elsewhere);
        _keyboard.Type("a");
        _keyboard.Type("ab");

        Assert.Equal(["show 请输入... 20 go"], _keyboard.Requests);
        Assert.Equal("ab", _field.Text);
        Assert.Equal(["ooooo", "ooooo"], _engine.Texts(LogLevel.Error));
        Assert.Equal(["onInput", "a", "onInput", "ab"], _engine.Texts(LogLevel.Info));
    }

    /// <summary>
    /// The fake raises Complete after Confirm too, yet only the first of them may be logged. The
    /// final text does not reach the field, and later events go unheard until a click shows the
    /// keyboard again.
    /// </summary>
    [Theory]
    [InlineData(true, "onConfirm")]
    [InlineData(false, "OnComplete")]
    public void Finishing_closes_the_keyboard_until_the_next_click(bool confirms, string logged)
    {
        _engine.Click(OnField);
        _keyboard.Finish("done", confirms);
        _keyboard.Type("unheard");
        _keyboard.Finish("unheard", confirms: true);
        _engine.Click(OnField);

        Assert.Equal(["show 请输入... 20 go", "hide", "show 请输入... 20 go"], _keyboard.Requests);
        Assert.Equal([logged, "done"], _engine.Texts(LogLevel.Info));
        Assert.Equal("", _field.Text);
    }

    [Fact]
    public void A_field_without_the_focus_takes_no_text_and_closes_the_keyboard_when_the_pointer_leaves()
    {
        _engine.Click(OnField);
        // The pointer leaves before the press takes the focus, so this click does not hide the
        // keyboard, and the typed text is still logged.
        _engine.Click(Elsewhere);
        _keyboard.Type("a");
        // Leaves twice, to show that the keyboard is hidden only once.
        for (var i = 0; i < 2; i++)
        {
            _engine.Loop.Pointer.MoveTo(OnField);
            _engine.Loop.Pointer.MoveTo(Elsewhere);
        }

        Assert.Equal("", _field.Text);
        Assert.Equal(["onInput", "a"], _engine.Texts(LogLevel.Info));
        Assert.Equal(["show 请输入... 20 go", "hide"], _keyboard.Requests);
    }

    private sealed class Keyboard : IHostKeyboard
    {
        public event Action<KeyboardResult>? Input;

        public event Action<KeyboardResult>? Confirm;

        public event Action<KeyboardResult>? Complete;

        public List<string> Requests { get; } = [];

        /// <summary>
        /// Records the options as text, so one string comparison covers the prompt, the length
        /// limit and the button.
        /// </summary>
        public void Show(KeyboardOptions options) =>
            Requests.Add($"show {options.DefaultValue} {options.MaxLength} {options.ConfirmType}");

        public void Hide() => Requests.Add("hide");

        /// <summary>
        /// Does nothing while no one is subscribed, which is how a test sees that Inputs has
        /// stopped listening.
        /// </summary>
        public void Type(string text) => Input?.Invoke(new KeyboardResult(text));

        public void Finish(string text, bool confirms)
        {
            if (confirms)
            {
                Confirm?.Invoke(new KeyboardResult(text));
            }

            Complete?.Invoke(new KeyboardResult(text));
        }
    }
}
