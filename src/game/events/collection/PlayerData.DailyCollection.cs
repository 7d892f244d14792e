/*
 * Adds the daily collection's record to the player's data, empty at first.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerDailyCollectData userDailyCollect = new();
}
