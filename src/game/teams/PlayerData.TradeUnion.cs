/*
 * Adds the team record to the player's data, empty rather than null at first.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerTradeUnionData userTradeUnionData = new();
}
