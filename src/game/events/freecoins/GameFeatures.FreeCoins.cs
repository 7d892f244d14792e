/*
 * Registers the free gifts with the game as one feature: saved record, window template, table
 * rows, flow step, refresh and home entry. The service is looked up inside the lambdas, so it need
 * not exist yet when the feature is added.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature FreeCoins { get; } = Add(new()
    {
        Key = GameFeatureKey.FreeCoins,
        Record = SavedRecord.Of(UserDataType.UserFreeCoins, "FreeCoinsData", data => ref data.userFreeCoins,
            PlayerFreeCoinsData.ToFreeCoinsData, PlayerFreeCoinsData.ToFreeCoinsString),
        Templates = catalog => catalog.Add(WindowService.PathOf(UIWindowNameType.FreeCoinsWindow), FreeCoinsWindowTemplate.Build),
        TableRows = FreeCoinsJson.Default,
        FlowStep = new(FlowPosition.FreeCoins, () => new FreeCoinsFlowProcessor(GameStart.Instance.FreeCoinsService)),
        Refresh = () => GameStart.Instance.FreeCoinsService.RefreshData(),
        HomeEntry = () => new FreeCoinsHomeEntry(),
    });
}
