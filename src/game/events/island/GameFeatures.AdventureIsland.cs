/*
 * Registers the island with the game as one GameFeature, handed to Add when the class's static
 * properties are initialised. The flow step, win hook and refresh reach the service through
 * lambdas that look up GameStart.Instance only when run, so registering does not need the service
 * to exist yet. A win passes its level and the whole result on to GameWinCalculate.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature AdventureIsland { get; } = Add(new()
    {
        Key = GameFeatureKey.AdventureIsland,
        Record = SavedRecord.Of(UserDataType.AdventureIsland, "UserAdventureIsland", data => ref data.userAdventureIslandData,
            PlayerAdventureIslandData.ToPlayerData, PlayerAdventureIslandData.ToDataString),
        Templates = catalog =>
        {
            catalog.Add(WindowService.PathOf(UIWindowNameType.AdventureIslandWindow), AdventureIslandWindowTemplate.Build);
            catalog.Add(
                WindowService.PathOf(UIWindowNameType.AdventureIslandRuleWindow), AdventureIslandRuleWindowTemplate.Build);
        },
        TableRows = AdventureIslandJson.Default,
        FlowStep = new(FlowPosition.AdventureIsland,
            () => new AdventureIslandProcessor(GameStart.Instance.AdventureIslandService)),
        WinHook = new(WinMoment.AfterBooking, result =>
            GameStart.Instance.AdventureIslandService.GameWinCalculate(result.level, result)),
        Refresh = () => GameStart.Instance.AdventureIslandService.RefreshData(),
        HomeEntry = () => new AdventureIslandHomeEntry(),
    });
}
