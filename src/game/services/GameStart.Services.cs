namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public SDKService SDKService { get; private set; } = null!;

    public ShopItemData ShopItemData { get; private set; } = null!;

    public InAppPurchaseData InAppPurchaseData { get; private set; } = null!;

    public AdData ADsData { get; private set; } = null!;
}
