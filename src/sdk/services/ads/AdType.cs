namespace Quarnet.ZorvoSDK.Services;

/// <summary>The types that <see cref="IAdManagerService.CreateWithType"/> takes.</summary>
public static class AdType
{
    public const string Reward = "REWARD";
    public const string Interstitial = "INTERSTITIAL";
}
