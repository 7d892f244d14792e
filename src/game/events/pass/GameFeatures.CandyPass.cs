/*
 * Registers the pass with the game as one feature: its saved record, window templates, table rows,
 * flow step, win hook, refresh and home entry. The callbacks look up GameStart.Instance when they
 * run and not when the feature is built, so registration does not need the service to exist yet.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature CandyPass { get; } = Add(new()
    {
        Key = GameFeatureKey.CandyPass,
        Record = SavedRecord.Of(UserDataType.UserCandyPass, "CandyPassData", data => ref data.userCandyPass,
            PlayerCandyPassData.ToCandyPassData, PlayerCandyPassData.ToCandyPassString),
        Templates = catalog =>
        {
            // Each template is filed under the path WindowService derives from the window's type,
            // the same types UIManager passes when it opens these windows.
            catalog.Add(WindowService.PathOf(UIWindowNameType.CandyPassWindow), CandyPassWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.CandyPassRuleWindow), CandyPassRuleWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.CandyPassBuyTokenWindow), CandyPassBuyTokenWindowTemplate.Build);
        },
        TableRows = CandyPassJson.Default,
        FlowStep = new(FlowPosition.CandyPass, () => new CandyPassFlowProcessor(GameStart.Instance.CandyPassService)),
        WinHook = new(
            WinMoment.BeforeBooking,
            result => GameStart.Instance.CandyPassService.GameWinCalculate(result.level, result.GetStarNum()),
            rise => GameStart.Instance.CandyPassService.GameWinRaised(rise.Result.level, rise.Result.GetStarNum())),
        Refresh = () => GameStart.Instance.CandyPassService.RefreshData(),
        HomeEntry = () => new CandyPassHomeEntry(),
    });
}
