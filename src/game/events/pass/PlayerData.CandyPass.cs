/*
 * Adds the pass's record to the player's data, initially blank.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerCandyPassData userCandyPass = new();
}
