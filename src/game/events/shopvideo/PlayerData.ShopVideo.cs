/*
 * Adds the shop's record to the player's data, starting blank.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerShopData userShopData = new();
}
