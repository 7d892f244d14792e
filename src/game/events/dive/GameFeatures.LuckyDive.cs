namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature LuckyDive { get; } = Add(new()
    {
        Key = GameFeatureKey.LuckyDive,
        TableRows = LuckyDiveJson.Default,
        Refresh = () => GameStart.Instance.LuckyDiveService.RefreshData(),
    });
}
