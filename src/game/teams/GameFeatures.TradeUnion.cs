/*
 * Registers the teams feature with the game: its key, its saved record, its windows and its
 * refresh. Add runs once, when the class's static members are set up, while the delegates run only
 * when they are called.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    /// <summary>
    /// The record's accessor returns the field by reference, so its holder can replace the whole
    /// object and not just read it.
    /// </summary>
    public static GameFeature Teams { get; } = Add(new()
    {
        Key = GameFeatureKey.Teams,
        Record = SavedRecord.Of(UserDataType.UserTradeUnionData, "UserTradeUnionData", data => ref data.userTradeUnionData,
            PlayerTradeUnionData.ToTradeUnionData, PlayerTradeUnionData.ToTradeUnionString),
        Templates = catalog =>
        {
            // Each builder is stored under the path that WindowService gives for the window's
            // name, so a new team window needs a line here too.
            catalog.Add(WindowService.PathOf(UIWindowNameType.TeamWindow), TeamWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.TeamSettingNameWindow), TeamSettingNameWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.TeamJoinWindow), TeamJoinWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.TeamEditorWindow), TeamEditorWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.TeamSelectLogoWindow), TeamSelectLogoWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.TeamSureWindow), TeamSureWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.InBoxWindow), InBoxWindowTemplate.Build);
        },
        Refresh = () => GameStart.Instance.TradeUnionService.RefreshData(),
    });
}
