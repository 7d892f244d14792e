/*
 * Registers the sign-in bonus as one feature, handing its saved record, window template, table
 * rows, flow step, refresh and home entry to Add together.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    /// <summary>
    /// The lambdas defer their work: GameStart.Instance is read when Refresh runs, not when this
    /// property is initialized.
    /// </summary>
    public static GameFeature DailyBonus { get; } = Add(new()
    {
        Key = GameFeatureKey.DailyBonus,
        Record = SavedRecord.Of(UserDataType.UserDailyBonus, "DailyBonusData", data => ref data.userDailyBonus,
            PlayerDailyBonusData.ToDailyBonusData, PlayerDailyBonusData.ToDailyBonusString),
        Templates = catalog =>
            catalog.Add(WindowService.PathOf(UIWindowNameType.DailyBonusWindow), DailyBonusWindowTemplate.Build),
        TableRows = DailyBonusJson.Default,
        FlowStep = new(FlowPosition.DailyBonus, () => new DailyBonusFlowProcessor()),
        Refresh = () => GameStart.Instance.SevenDailyBonusService.RefreshData(),
        HomeEntry = () => new DailyBonusHomeEntry(),
    });
}
