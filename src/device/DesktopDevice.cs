/*
 * Answers the game's device calls on a desktop with local replacements. Install builds the device,
 * then puts it behind the bridge and starts a cloud service that shares its event log. Call picks
 * an arm by target, operation name and argument count, and leaves activity operations to
 * CallActivity. Plain facts come back as the return value, while the outcome of a video comes
 * later as a message to the receiver that the game names through SetCallbackName.
 */
namespace Tallowmere.Device;

/// <summary>The device side of a desktop: stand-ins for videos, the store and the login that say plainly what they are.</summary>
public sealed class DesktopDevice : IDeviceSide
{
    private readonly DeviceIdentity identity;
    private readonly DeviceMessages messages = new();
    private readonly DeviceScreen screen;
    private readonly LocalAds ads;
    private readonly LocalStore store;
    private readonly LocalLogin login;

    private DesktopDevice(DeviceFolder folder, Func<SystemLanguage> language)
    {
        Events = new EventLog(folder);
        identity = new DeviceIdentity(folder);
        screen = new DeviceScreen(language);
        // Ads, store and login share one screen and one message sender, so setting the receiver
        // once serves all three. The screen has to be made before them.
        ads = new LocalAds(screen, messages);
        store = new LocalStore(screen, messages, folder);
        login = new LocalLogin(screen, messages);
    }

    public EventLog Events { get; }

    /// <summary>
    /// The initial value is read while the device is constructed, so the stage's shell must be in
    /// place before Install.
    /// </summary>
    public string CountryCode { get; set; } = Country.OfLocale(Stage.Shell.Locale);

    /// <summary>Off shows how the game behaves when no advertisement can be had.</summary>
    public bool HasVideos { get; set; } = true;

    public string UniqueIdentifier => identity.Id;

    /// <summary>Gives the running stage a device and its cloud service. The cards follow the game's language.</summary>
    public static DesktopDevice Install(DeviceFolder folder, Func<SystemLanguage> language)
    {
        var device = new DesktopDevice(folder, language);
        DeviceBridge.Side = device;
        // The device comes first because the cloud service writes to its event log.
        Cloud.Service = new LocalCloudService(folder, device.Events);
        return device;
    }

    /// <summary>
    /// The list patterns fix the number of arguments: "Login" with one argument matches no arm and
    /// throws, just like an unknown name. Operations with nothing to return give null.
    /// </summary>
    public object? Call(DeviceTarget target, string operation, params string[] arguments) => (target, operation, arguments) switch
    {
        (DeviceTarget.Activity, _, _) => CallActivity(operation, arguments),
        (DeviceTarget.Social, "Login", []) => Do(login.LogIn),
        (DeviceTarget.Social, "Logout", []) => null,
        (DeviceTarget.Utility, "sendEmail", [var to, var title, var content]) => Do(() => ComposeMail(to, title, content)),
        (DeviceTarget.Utility, "copyTextToClipboard", [var text]) => Do(() => Stage.Shell.Clipboard = text),
        (DeviceTarget.Utility, "getTextFromClipboard", []) => Stage.Shell.Clipboard,
        (DeviceTarget.Utility, "getCountryCode", []) => CountryCode,
        _ => throw new NotSupportedException($"The desktop has no operation {operation}."),
    };

    /// <summary>
    /// Lets an action with no result stand as an arm of a switch expression. It runs before Call
    /// returns.
    /// </summary>
    private static object? Do(Action operation)
    {
        operation();
        return null;
    }

    private void ComposeMail(string to, string title, string content)
    {
        var recipient = string.Join('@', to.Split('@', 2).Select(Uri.EscapeDataString));
        // Without escaping, an & in the text would end its field early: "a & b" is sent as
        // "a%20%26%20b".
        var query = $"subject={Uri.EscapeDataString(title)}&body={Uri.EscapeDataString(content)}";
        if (Uri.TryCreate($"mailto:{recipient}?{query}", UriKind.Absolute, out var address))
        {
            if (!Stage.Shell.Open(address))
            {
                screen.Notice(DeviceTexts.NoMail, to);
            }
        }
        else
        {
            Log.Warning($"\"{to}\" is no mail address.");
        }
    }

    /// <summary>
    /// Numbers and flags come back boxed, so a caller must unbox the exact type, such as int for
    /// the banner height. SetCallbackName may come after a video has started, because the receiver
    /// is read only when a message is delivered.
    /// </summary>
    private object? CallActivity(string operation, string[] arguments) => (operation, arguments) switch
    {
        ("SetCallbackName", [var name]) => Do(() => messages.Receiver = name),
        ("InitialSDK", []) => null,
        ("GetEuropeanCountriesState", []) => Country.IsEuropean(CountryCode),
        ("showRateApp", []) => Do(() => screen.Notice(DeviceTexts.NoRating)),

        ("InterstitialAdReady" or "RewardedAdReady", []) => HasVideos,
        ("playInterstitialAd", []) => Do(ads.PlayInterstitial),
        ("playRewardedAd", []) => Do(ads.PlayRewarded),
        ("ShowBannerAd", []) => Do(ads.ShowBanner),
        ("HideBannerAd", []) => Do(ads.HideBanner),
        ("GetBannerViewHeightPx", []) => BannerStrip.Height,
        ("ShowMediationDebugger", []) => Do(() => screen.Notice(DeviceTexts.NoAdNetwork)),

        ("InitialGooglePayManager", [var skus]) => Do(() => store.Open(skus)),
        ("GetGoogleInventoryData", []) => store.Inventory,
        ("GooglePay", [var sku]) => Do(() => store.Buy(sku)),
        ("RestorePurchases", []) => Do(store.Restore),

        ("GetZULFid", []) => identity.ReportId,
        ("GetAdjustTrackInfo", []) => "",
        ("SendAdjustEvent", [var token]) => Record("attribution", token),
        ("TrackEventsZUL", [var name, var data]) => Record(name, data),
        ("TrackUserSetOnceZUL", [var data]) => Record("user_set_once", data),
        ("TrackUserSetZUL", [var data]) => Record("user_set", data),
        ("TrackUserAddZUL", [var data]) => Record("user_add", data),
        ("SetLoginAccountZUL", [_, var platform]) => Record("login", platform),
        _ => throw new NotSupportedException($"The desktop has no operation {operation}."),
    };

    private object? Record(string name, string data) => Do(() => Events.Write(name, data));
}
