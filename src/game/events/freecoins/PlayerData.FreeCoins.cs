/*
 * Adds the free gifts' record to the player's data, starting from an empty one.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerFreeCoinsData userFreeCoins = new();
}
