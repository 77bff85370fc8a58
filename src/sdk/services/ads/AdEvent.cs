namespace Quarnet.ZorvoSDK.Services;

/// <summary>The event names that the <c>SetEvent</c> methods of the ad services take.</summary>
public static class AdEvent
{
    public const string EnterScreen = "ENTER_SCREEN";
    public const string EnterScene = "ENTER_SCENE";
    public const string ProceedToWatch = "PROCEED_TO_WATCH";
    public const string CancelWatch = "CANCEL_WATCH";
    public const string SetCustomInfo = "SET_CUSTOM_INFO";
}
