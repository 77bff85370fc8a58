using System.Diagnostics.CodeAnalysis;
using Vessra.Engine;

/// <summary>
/// The publisher SDK's object on iOS, kept for the game code that calls it. No operation has an effect.
/// </summary>
[SuppressMessage("Performance", "CA1822", Justification = "Game code calls these on the instance.")]
public sealed class IOSSDKManager : Component
{
    private static IOSSDKManager? _instance;

    /// <summary>Created on first use, and again if it was destroyed. Main thread only.</summary>
    public static IOSSDKManager Instance
    {
        get
        {
            if (_instance is not { IsAlive: true })
            {
                _instance = new SceneObject("IOSSDKManager").AddComponent<IOSSDKManager>();
                Scenes.KeepAcrossLoads(_instance.Owner);
            }

            return _instance;
        }
    }

    public void TovelSDKInit() { }

    public void TovelSDKLogin() { }

    public void TovelSDKLogOut() { }

    public void TovelSDKSwitchAccount() { }

    public void TovelSDKPay(
        string productId, string productName, string productDesc, string extension, int price, int buyNum)
    { }

    public void TovelSdkLogout() { }

    public void TovelSdkShowBanner() { }

    public void TovelSdkHiddenBanner() { }

    public void TovelSdkShowInters() { }

    public void TovelSdkShowVideo() { }

    public void show() { }

    public void TovelSdkShowNativeAd() { }

    public void TovelSdkHideNativeAd() { }
}
