namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature SeafaringFestival { get; } = Add(new()
    {
        Key = GameFeatureKey.SeafaringFestival,
        TableRows = SeafaringFestivalJson.Default,
        Refresh = () => GameStart.Instance.SeafaringFestivalService.RefreshData(),
    });
}
