/*
 * Registers the time-limited bundle as one feature, tying its saved period, window template, table
 * rows, flow step, refresh and home entry to a single key.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    /// <summary>
    /// The lambda looks the service up when a refresh runs, not when this static property is
    /// initialised.
    /// </summary>
    public static GameFeature TimeBundle { get; } = Add(new()
    {
        Key = GameFeatureKey.TimeBundle,
        Record = SavedRecord.Of(UserDataType.UserTimeBundle, "TimeBundleData", data => ref data.userTimeBundle,
            PlayerTimeBundleData.ToTimeBundleData, PlayerTimeBundleData.ToTimeBundleString),
        Templates = catalog =>
            catalog.Add(WindowService.PathOf(UIWindowNameType.TimeBundleWindow), TimeBundleWindowTemplate.Build),
        TableRows = TimeBundleJson.Default,
        FlowStep = new(FlowPosition.TimeBundle, () => new TimeBundleFlowProcessor()),
        Refresh = () => GameStart.Instance.TimeBundleService.RefreshData(),
        HomeEntry = () => new TimeBundleHomeEntry(),
    });
}
