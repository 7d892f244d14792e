/*
 * Adds the sign-in record to the player's data, starting with a fresh one that counts as never
 * claimed.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerDailyBonusData userDailyBonus = new();
}
