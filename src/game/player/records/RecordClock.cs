using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

/// <summary>
/// A record last changed at a moment later than this device's clock, by a clock set ahead here or on another device.
/// Its timed grants and waits keep the time they had left at that moment, not the date they ran to, so that a clock
/// wound ahead and back again grants no extra time. Marks of what was taken stay as they are: the features count a
/// date later than now as taken (see <see cref="TimeUtil.IsLaterDay"/>).
/// </summary>
public static class RecordClock
{
    /// <summary>
    /// When now is earlier than <paramref name="changedAt"/>, each deadline in the given kinds that lies after now keeps
    /// the time it had left at <paramref name="changedAt"/>, and one that had run out by then ends now. Answers whether
    /// anything moved.
    /// </summary>
    public static bool KeepTimeLeft(PlayerData record, IReadOnlyCollection<UserDataType> kinds, DateTime changedAt)
    {
        var now = Clock.Now;
        if (now >= changedAt)
        {
            return false;
        }

        var moved = false;
        foreach (var kind in kinds)
        {
            moved |= kind switch
            {
                UserLife => Keep(ref record.userLife.InifiteLife_Deadline) | Keep(ref record.userLife.NextLife_Deadline),
                UserKnapasack => KnapsackItemMgr.MoveTimedEnds(record.userKnapasack, KeptEnd),
                UserDailyCollect => Keep(ref record.userDailyCollect.DoubleDateTicks),
                UserLottery => Keep(ref record.userLottery.FreeNextDateTicks),
                UserShopData => Keep(ref record.userShopData.FreeNextDateTicks),
                UserFreeCoins => Keep(ref record.userFreeCoins.FreeNextDateTicks),
                UserTimeBundle => Keep(ref record.userTimeBundle.StartDateTime) | Keep(ref record.userTimeBundle.EndDateTime),
                UserPiggyBank => Keep(ref record.userPiggyBank.StartDateTime) | Keep(ref record.userPiggyBank.EndDateTime),
                UserTradeUnionData => Keep(ref record.userTradeUnionData.NextRequestHelpTime),
                _ => false,
            };
        }

        return moved;

        DateTime KeptEnd(DateTime end) => end <= now ? end : now + (end > changedAt ? end - changedAt : TimeSpan.Zero);

        bool Keep(ref DateTime end)
        {
            var kept = KeptEnd(end);
            (var moves, end) = (kept != end, kept);
            return moves;
        }
    }
}
