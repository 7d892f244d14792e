/*
 * Adds the piggy bank's record to the player's data, starting blank.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerPiggyBankData userPiggyBank = new();
}
