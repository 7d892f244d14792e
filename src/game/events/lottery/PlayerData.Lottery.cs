/*
 * Holds the player's wheel record, created with default dates and no videos.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerLotteryData userLottery = new();
}
