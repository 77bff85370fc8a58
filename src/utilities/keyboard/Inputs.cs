using Vessra.Engine;

/// <summary>Placed beside a <see cref="TextField"/>, lets the player type into it with the host's keyboard.</summary>
public class Inputs : Component, IReceivesClick, IReceivesPointerExit
{
    private static readonly KeyboardOptions Options = new(DefaultValue: "请输入...", MaxLength: 20, ConfirmType: "go");

    private TextField? input;
    private bool isShowKeyboad;

    public void OnClick(PointerEvent click)
    {
        Log.Error("ooooo");
        ShowKeyboad();
    }

    public void OnPointerExit(PointerEvent exit)
    {
        if (input is not { IsFocused: true })
        {
            HideKeyboad();
        }
    }

    public void OnInput(KeyboardResult v)
    {
        Trace("onInput", v);
        if (input is { IsFocused: true })
        {
            input.Text = v.value;
        }
    }

    public void OnConfirm(KeyboardResult v)
    {
        Trace("onConfirm", v);
        HideKeyboad();
    }

    public void OnComplete(KeyboardResult v)
    {
        Trace("OnComplete", v);
        HideKeyboad();
    }

    protected override void OnCreate() => input = Owner.GetComponent<TextField>();

    private static void Trace(string eventName, KeyboardResult result)
    {
        Log.Info(eventName);
        Log.Info(result.value);
    }

    private void ShowKeyboad()
    {
        if (isShowKeyboad)
        {
            return;
        }

        var keyboard = Host.Keyboard;
        keyboard.Show(Options);
        keyboard.Confirm += OnConfirm;
        keyboard.Complete += OnComplete;
        keyboard.Input += OnInput;
        isShowKeyboad = true;
    }

    private void HideKeyboad()
    {
        if (!isShowKeyboad)
        {
            return;
        }

        var keyboard = Host.Keyboard;
        keyboard.Hide();
        keyboard.Input -= OnInput;
        keyboard.Confirm -= OnConfirm;
        keyboard.Complete -= OnComplete;
        isShowKeyboad = false;
    }
}
