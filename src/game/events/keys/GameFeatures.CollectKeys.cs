/*
 * Registers the keys as a game feature, tying their saved record, window template, table rows, win
 * hook and refresh together. The hooks look the service up when they run, so registering does not
 * need it to exist yet.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature CollectKeys { get; } = Add(new()
    {
        Key = GameFeatureKey.CollectKeys,
        Record = SavedRecord.Of(UserDataType.UserCollectKey, "CollectKeyData", data => ref data.userCollectKey,
            PlayerCollectKeyData.ToFreeCoinsData, PlayerCollectKeyData.ToCollectKeyString),
        Templates = catalog =>
            catalog.Add(WindowService.PathOf(UIWindowNameType.CollectKeyWindow), CollectKeyWindowTemplate.Build),
        TableRows = CollectKeyJson.Default,
        WinHook = new(WinMoment.AfterBooking, result => GameStart.Instance.CollectKeyTaskService.GameWinCalculate(result)),
        Refresh = () => GameStart.Instance.CollectKeyTaskService.RefreshData(),
    });
}
