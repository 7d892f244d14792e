/*
 * Holds the dive's record within the player's data, created with defaults so that reads before any
 * save find an object.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerLuckyDiveData userLuckyDiveData = new();
}
