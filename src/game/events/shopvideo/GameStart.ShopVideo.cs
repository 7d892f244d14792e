/*
 * Holds the shop video service, which is null until GameStart assigns it.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public ShopVideoService ShopVideoService { get; private set; } = null!;
}
