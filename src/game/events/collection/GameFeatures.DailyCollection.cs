/*
 * Registers the daily collection with the game as one GameFeature, which gathers its saved record,
 * window template, table rows, flow step, win hooks, refresh, home entry and buff grant. The
 * delegates look the service up through GameStart.Instance when they are called, so the feature
 * can be built before the service exists.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    /// <summary>
    /// The grant is given in minutes while AddDoubleBufTime takes seconds, so 15 minutes are passed
    /// on as 15 * 60 = 900.
    /// </summary>
    public static GameFeature DailyCollection { get; } = Add(new()
    {
        Key = GameFeatureKey.DailyCollection,
        Record = SavedRecord.Of(UserDataType.UserDailyCollect, "DailyCollectData", data => ref data.userDailyCollect,
            PlayerDailyCollectData.ToDailyCollectData, PlayerDailyCollectData.ToDailyCollectString),
        Templates = catalog => catalog.Add(WindowService.PathOf(UIWindowNameType.TreasureView), TreasureViewTemplate.Build),
        TableRows = DailyCollectionJson.Default,
        FlowStep = new(FlowPosition.DailyCollection, () => new DailyCollectFlowProcessor()),
        WinHook = new(
            WinMoment.AfterBooking,
            result => GameStart.Instance.DailyCollectionActivitiesService.GameWinCalculate(result.level, result),
            rise => GameStart.Instance.DailyCollectionActivitiesService.GameWinRaised(rise)),
        Refresh = () => GameStart.Instance.DailyCollectionActivitiesService.RefreshData(),
        HomeEntry = () => new DailyCollectionHomeEntry(),
        Grant = new(KnapsackItemType.DoubleCollection, (minutes, _, _) =>
            GameStart.Instance.DailyCollectionActivitiesService.AddDoubleBufTime(minutes * (int)TimeSpan.SecondsPerMinute)),
        LevelWindowPart = () => LevelWindowPart.Of(popup => LevelCollectionEntryTemplate.AddTo(popup.Root)),
        SuccessPart = () => new SuccessDailyCollectionPart(),
    });
}
