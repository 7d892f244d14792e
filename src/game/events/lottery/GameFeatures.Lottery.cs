/*
 * Registers the wheel with the game's features as one entry holding its saved record, window
 * template, table rows, flow step, refresh and home button; the lambdas look the service up when
 * they run, not at registration.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature Lottery { get; } = Add(new()
    {
        Key = GameFeatureKey.Lottery,
        Record = SavedRecord.Of(UserDataType.UserLottery, "LotteryData", data => ref data.userLottery,
            PlayerLotteryData.ToLotteryData, PlayerLotteryData.ToLotteryString),
        Templates = catalog => catalog.Add(WindowService.PathOf(UIWindowNameType.LotteryView), LotteryViewTemplate.Build),
        TableRows = LotteryJson.Default,
        FlowStep = new(FlowPosition.Lottery, () => new LotteryFlowProcessor(GameStart.Instance.LotteryService)),
        Refresh = () => GameStart.Instance.LotteryService.RefreshData(),
        HomeEntry = () => new LotteryHomeEntry(),
    });
}
