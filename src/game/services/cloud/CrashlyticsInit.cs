/*
 * Brings the cloud service up, loads the remote settings and passes on revenue reports. OnStart
 * checks the dependencies; if they are available, the defaults are registered, then a fetch runs,
 * is activated and ends in Apply, which swaps in the values and tells the player manager and the
 * event's listeners. Two flags mark the progress: isFireBaseInitialized once the service is held,
 * and isFirebaseRemoteConfigInitialized once a fetch is activated. The static report methods work
 * only after the second. InitialFireBase may bring the player manager before or after the service
 * is ready.
 */
namespace Q.Framework.MatchGame;

/// <summary>Starts the cloud service, fetches the remote configuration once per run and reports revenue.</summary>
public sealed partial class CrashlyticsInit : Component
{
    private const string LocalModeKey = "isLocalType";

    private ICloudService? cloud;
    private PlayerManager? playerManager;

    public static CrashlyticsInit? Instance { get; private set; }

    public static string FireBaseToken { get; private set; } = "";

    /// <summary>A developer switch: fetched values are not applied, so those typed into the console stay in force.</summary>
    public static bool IsLocalModel
    {
        get => Preferences.Plain.GetInt(LocalModeKey, 0) == 1;
        set => Preferences.Plain.SetInt(LocalModeKey, value ? 1 : 0);
    }

    public bool isFireBaseInitialized { get; private set; }

    public bool isFirebaseRemoteConfigInitialized { get; private set; }

    /// <summary>Reports made before the first applied fetch are dropped.</summary>
    private static ICloudService? Reporter => Instance is { isFirebaseRemoteConfigInitialized: true } ? Instance.cloud : null;

    /// <summary>
    /// Puts the static state back to its start, the remote settings included. The component's own
    /// flags are not touched, but with Instance null the report methods drop their events.
    /// </summary>
    public static void Reset()
    {
        Instance = null;
        FireBaseToken = "";
        values = new Values();
    }

    /// <summary>
    /// The record carries no currency, so its revenue goes out as US dollars; a purchase names its
    /// own currency.
    /// </summary>
    public static void OnAdRevenuePaidEvent(AdRevenuePaidInfo info) => Reporter?.LogEvent(
        "ad_impression",
        ("ad_platform", "AppLovin"),
        ("ad_source", info.ad_source),
        ("ad_unit_name", info.ad_unit_name),
        ("ad_format", info.ad_format),
        ("value", info.revenue),
        ("currency", "USD"));

    public static void OnInAppPurchaseEvent(InAppPurchaseInfo info) => Reporter?.LogEvent(
        "purchase",
        ("transaction_id", info.transaction_id),
        ("affiliation", info.affiliation),
        ("currency", info.currency),
        ("value", info.value));

    public void InitialFireBase(PlayerManager manager)
    {
        playerManager = manager;
        // Until the service is ready there is no cloud object to take the id, so the call is then
        // left to Apply.
        if (isFireBaseInitialized)
        {
            SetCrashUserId();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        isFireBaseInitialized = false;
        Cloud.Service?.CheckDependencies(OnDependenciesChecked);
    }

    private void OnDependenciesChecked(CloudStatus status)
    {
        if (status != CloudStatus.Available || Cloud.Service is not { } service)
        {
            Log.Error($"The cloud service cannot start: {status}");
            return;
        }

        isFireBaseInitialized = true;
        cloud = service;
        var config = service.RemoteConfig;
        // The fetch starts from the completion of SetDefaults, so the defaults are registered
        // before fetched values can arrive.
        config.SetDefaults(Defaults(), () => config.Fetch(TimeSpan.Zero, fetch => OnFetched(config, fetch)));
        service.PushTokenReceived += OnTokenReceived;
        service.PushMessageReceived += sender => Log.Info($"Received a new message from: {sender}");
    }

    private static void OnTokenReceived(string token)
    {
        // Whoever has the token can send to this device, so it stays out of the log.
        Log.Info("Received Registration Token");
        FireBaseToken = token;
    }

    private void OnFetched(IRemoteConfig config, RemoteFetch fetch)
    {
        switch (fetch.Status)
        {
            case RemoteFetch.Outcome.Success:
                // Only this outcome leads to Apply. After the others the settings in force stay as
                // they are, and reports are still dropped.
                config.Activate(() =>
                {
                    Log.Info($"Remote data loaded and ready (last fetch time {fetch.FetchTime}).");
                    Apply(config);
                });
                break;
            case RemoteFetch.Outcome.Throttled:
                Log.Info($"Fetch throttled until {fetch.ThrottleEnd}");
                break;
            case RemoteFetch.Outcome.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case RemoteFetch.Outcome.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    private void Apply(IRemoteConfig config)
    {
        // Set ahead of the local-mode check, so revenue is reported in local mode too. What that
        // mode skips is the new values, the notifications and the crash user id.
        isFirebaseRemoteConfigInitialized = true;
        if (IsLocalModel)
        {
            return;
        }

        // The values go in first, because the player manager and the event's listeners may read
        // them as soon as they are called.
        values = Read(config);
        playerManager?.OnFireBaseInitFinishListener();
        EventManager.TriggerEvent(MatchEventConst.GameFireBaseParameterChangeEvent);
        SetCrashUserId();
    }

    private void SetCrashUserId()
    {
        // The mark kept by the player manager makes this a one-time step. An empty id leaves the
        // mark unset, so a later call tries again.
        if (playerManager is null || playerManager.GetIsSetCrashlyticsId())
        {
            return;
        }

        var id = GameStart.Instance.SDKService.GetOVDataFidZUL();
        if (!string.IsNullOrEmpty(id))
        {
            cloud?.SetCrashUserId(id);
            playerManager.SetIsSetCrashlyticsId(true);
        }
    }

    /// <summary>The revenue is in currency units.</summary>
    public sealed record AdRevenuePaidInfo(string? ad_source, string? ad_unit_name, string? ad_format, double revenue);

    /// <summary>The value is in currency units.</summary>
    public sealed record InAppPurchaseInfo(string? transaction_id, string? affiliation, string? currency, double value);
}
