/*
 * Registers the lucky dive through Add: its saved record, four window templates, the JSON metadata
 * for its table rows, a refresh hook and its home entry. The record reaches userLuckyDiveData by
 * reference and converts it to and from a string. The refresh hook is a lambda, so
 * GameStart.Instance is looked up when it runs, not when the feature is registered.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature LuckyDive { get; } = Add(new()
    {
        Key = GameFeatureKey.LuckyDive,
        Record = SavedRecord.Of(UserDataType.UserLuckyDiveData, "UserLuckyDive", data => ref data.userLuckyDiveData,
            PlayerLuckyDiveData.ToLuckyDiveData, PlayerLuckyDiveData.ToLuckyDiveDataString),
        Templates = catalog =>
        {
            catalog.Add(WindowService.PathOf(UIWindowNameType.LuckyDiveOpenWindow), LuckyDiveOpenWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.LuckyDiveFailureWindow), LuckyDiveFailureWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.LuckyDiveRewardWindow), LuckyDiveRewardWindowTemplate.Build);
            catalog.Add(WindowService.PathOf(UIWindowNameType.LuckyDiveWindow), LuckyDiveWindowTemplate.Build);
        },
        TableRows = LuckyDiveJson.Default,
        Refresh = () => GameStart.Instance.LuckyDiveService.RefreshData(),
        HomeEntry = () => new LuckyDiveHomeEntry(),
    });
}
