/*
 * Holds the services and tables that other code reaches through GameStart.Instance, and joins them
 * to the remote configuration. The properties are declared non-null but start out as null, so they
 * may be read only once GameStart has filled them. FirebaseInitial therefore needs the services it
 * names to exist already: it adds their listeners, applies the values at hand, and then catches up
 * with a fetch that is over.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    /// <summary>For the host's device side, which may draw before the language service exists.</summary>
    public static SystemLanguage CurrentLanguage => Instance?.LanguageService?.CurrentLanguage ?? DeviceLanguage.Current;

    public SDKService SDKService { get; private set; } = null!;

    public ShopItemData ShopItemData { get; private set; } = null!;

    public InAppPurchaseData InAppPurchaseData { get; private set; } = null!;

    public AdData ADsData { get; private set; } = null!;

    public TrackEventService TrackEventService { get; private set; } = null!;

    public InPayService InPayService { get; private set; } = null!;

    public ZULTrackEventService ZULTrackEventService { get; private set; } = null!;

    public FreeToolsService FreeToolService { get; private set; } = null!;

    public AdsService AdsService { get; private set; } = null!;

    /// <summary>Ties the services to the remote configuration, whether its fetch is already over or still to come.</summary>
    private void FirebaseInitial()
    {
        const string Fetched = MatchEventConst.GameFireBaseParameterChangeEvent;
        EventManager.AddEvent(Fetched, AdsService.OnFireBaseInitFinishListener);
        EventManager.AddEvent(Fetched, ZULTrackEventService.OnFireBaseInitFinishListener);
        EventManager.AddEvent(Fetched, StrategyService.OnFireBaseInitFinishListener);

        // AdsService copies its limits out of PlayerManager, so PlayerManager goes first, both
        // here and in the catch-up below.
        PlayerManager.InitialFireBaseParameter();
        AdsService.InitialFireBaseRemoteConfig();
        StrategyService.OnFireBaseInitFinishListener();

        CrashlyticsInit.Instance?.InitialFireBase(PlayerManager);
        // The listeners above hear only a later event, so a finished fetch is replayed by hand;
        // StrategyService has had its call already.
        if (CrashlyticsInit.Instance is { isFirebaseRemoteConfigInitialized: true } && !CrashlyticsInit.IsLocalModel)
        {
            PlayerManager.OnFireBaseInitFinishListener();
            AdsService.OnFireBaseInitFinishListener();
            ZULTrackEventService.OnFireBaseInitFinishListener();
        }
    }
}
