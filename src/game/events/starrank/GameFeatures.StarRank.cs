/*
 * Registers the star-rank competition as one game feature: its saved record, window templates,
 * table rows, flow step, win hook and entry views. Templates maps each window path to a builder,
 * so the path used to open a window has to match the one registered here. The flow step, win hook
 * and refresh all go through the one StarRankService held by GameStart. They reach it inside
 * lambdas, so GameStart.Instance is read when a hook runs, not when the feature is registered.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature StarRank { get; } = Add(new()
    {
        Key = GameFeatureKey.StarRank,
        Record = SavedRecord.Of(UserDataType.UserStarRankData, "UserStarRankData", data => ref data.userStarRankData,
            PlayerStarRankData.ToStarRankData, PlayerStarRankData.ToStarRankDataString, won: PlayerStarRankData.Won),
        Templates = catalog =>
        {
            // Two looks times four windows make eight entries. Each pass has its own look
            // variable, so a builder that runs later still draws the look it was registered with.
            foreach (var look in new[] { StarRankLook.Stars, StarRankLook.Festival })
            {
                var festival = look.IsFestival;
                // Only the path and the look differ: both names lead to the same template class,
                // so a change there shows in the weekly and the festival window alike.
                catalog.Add(WindowService.PathOf(festival
                        ? UIWindowNameType.SeafaringFestivalStarRankWindow
                        : UIWindowNameType.StarRankWindow),
                    () => StarRankWindowTemplate.Build(look));
                catalog.Add(WindowService.PathOf(festival
                        ? UIWindowNameType.SeafaringFestivalStarRankTipWindow
                        : UIWindowNameType.StarRankTipWindow),
                    () => StarRankTipWindowTemplate.Build(look));
                catalog.Add(WindowService.PathOf(festival
                        ? UIWindowNameType.SeafaringFestivalStarRankRewardWindow
                        : UIWindowNameType.StarRankRewardWindow),
                    () => StarRankRewardWindowTemplate.Build(look));
                catalog.Add(WindowService.PathOf(festival
                        ? UIWindowNameType.SeafaringFestivalStarRankRuleWindow
                        : UIWindowNameType.StarRankRuleWindow),
                    () => StarRankRuleWindowTemplate.Build(look));
            }

            // The new-player windows have no festival form, so they are registered once, outside
            // the loop.
            catalog.Add(WindowService.PathOf(UIWindowNameType.StarRankNewPlayerWindow), StarRankNewPlayerWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.StarRankNewPlayerRewardWindow),
                StarRankRewardWindowTemplate.BuildNewPlayer);
        },
        TableRows = StarRankJson.Default,
        FlowStep = new(FlowPosition.StarRank, () => new StarRankFlowProcessor(GameStart.Instance.StarRankService)),
        WinHook = new(
            WinMoment.AfterBooking,
            result => GameStart.Instance.StarRankService.GameWinCalculate(result.level, result),
            rise => GameStart.Instance.StarRankService.GameWinRaised(rise)),
        Refresh = () => GameStart.Instance.StarRankService.RefreshData(),
        HomeEntry = () => new StarRankHomeEntry(),
        LevelWindowPart = () => LevelWindowPart.Of(popup => LevelStarRankEntryTemplate.AddTo(popup.Frame)),
        SuccessPart = () => new SuccessStarRankPart(),
    });
}
