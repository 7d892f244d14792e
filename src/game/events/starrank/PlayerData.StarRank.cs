/*
 * Adds the star-rank record to the player's data, never initially null.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerStarRankData userStarRankData = new();
}
