namespace Vessra.Engine;

/// <summary>The host's on-screen keyboard. Its events are raised on the main thread and carry its whole text.</summary>
public interface IHostKeyboard
{
    /// <summary>The text changed.</summary>
    event Action<KeyboardResult>? Input;

    /// <summary>The player pressed the confirm key.</summary>
    event Action<KeyboardResult>? Confirm;

    /// <summary>The player finished, by confirming or by dismissing the keyboard, and it has closed.</summary>
    event Action<KeyboardResult>? Complete;

    void Show(KeyboardOptions options);

    void Hide();
}
