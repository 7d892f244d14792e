/*
 * Reads the iPhone build's account settings from environment variables, all through Setting, which
 * takes the property's own name. Renaming a property therefore changes the variable it reads.
 */
namespace Q.Framework.SDK.Orvane;

/// <summary>The iPhone build's account settings. None is built in: each is the variable TALLOWMERE_IOS_ plus its name.</summary>
public static class IosConst
{
    public static string ZUL_APP_ID => Setting(nameof(ZUL_APP_ID));

    public static string Adjust_APP_Token => Setting(nameof(Adjust_APP_Token));

    public static string AppLovinSdkKey => Setting(nameof(AppLovinSdkKey));

    public static string Admob_APP_ID => Setting(nameof(Admob_APP_ID));

    public static string InterstitialAd_Unit_ID => Setting(nameof(InterstitialAd_Unit_ID));

    public static string RewardedAd_Unit_ID => Setting(nameof(RewardedAd_Unit_ID));

    public static string BannerAd_Unit_ID => Setting(nameof(BannerAd_Unit_ID));

    public static string FacebookAppID => Setting(nameof(FacebookAppID));

    public static string FacebookClientToken => Setting(nameof(FacebookClientToken));

    public static string AppStore_App_ID => Setting(nameof(AppStore_App_ID));

    /// <summary>
    /// The name is put in upper case, so Adjust_APP_Token reads TALLOWMERE_IOS_ADJUST_APP_TOKEN. A
    /// variable that is not set gives an empty string, not null, and nothing is cached.
    /// </summary>
    private static string Setting(string name) =>
        Environment.GetEnvironmentVariable($"TALLOWMERE_IOS_{name.ToUpperInvariant()}") ?? "";
}
