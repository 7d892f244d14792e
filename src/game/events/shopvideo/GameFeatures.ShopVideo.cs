namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature ShopVideo { get; } = Add(new()
    {
        Key = GameFeatureKey.ShopVideo,
        Templates = catalog => catalog.Add(WindowService.PathOf(UIWindowNameType.ShopVideoWindow), ShopVideoWindowTemplate.Build),
        Refresh = () => GameStart.Instance.ShopVideoService.RefreshData(),
    });
}
