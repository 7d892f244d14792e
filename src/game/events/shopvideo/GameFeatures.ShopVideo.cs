/*
 * Registers the shop video as a game feature, joining its saved record, window template, refresh
 * and shop card.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    /// <summary>
    /// The lambdas look up GameStart.Instance when called, so registering does not need the service
    /// to exist.
    /// </summary>
    public static GameFeature ShopVideo { get; } = Add(new()
    {
        Key = GameFeatureKey.ShopVideo,
        Record = SavedRecord.Of(UserDataType.UserShopData, "ShopVideoData", data => ref data.userShopData,
            PlayerShopData.ToShopData, PlayerShopData.ToShopString),
        Templates = catalog => catalog.Add(WindowService.PathOf(UIWindowNameType.ShopVideoWindow), ShopVideoWindowTemplate.Build),
        Refresh = () => GameStart.Instance.ShopVideoService.RefreshData(),
        ShopCard = () => new ShopVideoCard(),
    });
}
