/*
 * Exposes the video card's item, which is null until AddTo builds it.
 */
namespace Q.Framework.MatchGame;

public sealed partial class ShopWindow
{
    public ShopVideoItem shopVideoItem => Card<ShopVideoCard>().Item;
}
