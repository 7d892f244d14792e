using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

/// <summary>
/// The instants in a record, written in the local time of the device that wrote them. A record last changed at a moment
/// later than this device's clock, by a clock set ahead here or on another device, has its timed grants and waits keep
/// the time they had left at that moment, not the date they ran to, so that a clock wound ahead and back again grants no
/// extra time. One written in another time zone is read in this one's. Marks of what was taken, and the calendar days
/// something was collected on, stay as they are: the features count a date later than now as taken (see
/// <see cref="TimeUtil.IsLaterDay"/>).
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
            moved |= MoveTimed(record, kind, KeptEnd);
        }

        return moved;

        DateTime KeptEnd(DateTime end) => end <= now ? end : now + (end > changedAt ? end - changedAt : TimeSpan.Zero);
    }

    /// <summary>
    /// The kind's instants, written by a clock <paramref name="zone"/> minutes from UTC, as this device's clock reads them;
    /// as they are when the zone is not known.
    /// </summary>
    public static void FromZone(PlayerData record, UserDataType kind, int? zone)
    {
        if (ShiftFrom(zone) is { } shift && shift != TimeSpan.Zero)
        {
            MoveTimed(record, kind, instant => Shifted(instant, shift));
        }
    }

    /// <summary>The same for one instant.</summary>
    public static DateTime FromZone(DateTime instant, int? zone) =>
        ShiftFrom(zone) is { } shift ? Shifted(instant, shift) : instant;

    private static TimeSpan? ShiftFrom(int? zone) => zone is { } minutes ? Clock.Offset - TimeSpan.FromMinutes(minutes) : null;

    // A date never set stays so, and none moves past the ends of the calendar.
    private static DateTime Shifted(DateTime instant, TimeSpan shift) => instant == default
        ? instant
        : new(Math.Clamp(instant.Ticks + shift.Ticks, 0, DateTime.MaxValue.Ticks), instant.Kind);

    /// <summary>Moves each timed grant and wait of the kind, the one list of them; answers whether any moved.</summary>
    private static bool MoveTimed(PlayerData record, UserDataType kind, Func<DateTime, DateTime> move) => kind switch
    {
        UserLife => Move(ref record.userLife.InifiteLife_Deadline, move) | Move(ref record.userLife.NextLife_Deadline, move),
        UserKnapasack => KnapsackItemMgr.MoveTimedEnds(record.userKnapasack, move),
        UserDailyCollect => Move(ref record.userDailyCollect.DoubleDateTicks, move),
        UserLottery => Move(ref record.userLottery.FreeNextDateTicks, move),
        UserShopData => Move(ref record.userShopData.FreeNextDateTicks, move),
        UserFreeCoins => Move(ref record.userFreeCoins.FreeNextDateTicks, move),
        UserTimeBundle => Move(ref record.userTimeBundle.StartDateTime, move) | Move(ref record.userTimeBundle.EndDateTime, move),
        UserPiggyBank => Move(ref record.userPiggyBank.StartDateTime, move) | Move(ref record.userPiggyBank.EndDateTime, move),
        UserTradeUnionData => Move(ref record.userTradeUnionData.NextRequestHelpTime, move),
        _ => false,
    };

    private static bool Move(ref DateTime instant, Func<DateTime, DateTime> move)
    {
        var moved = move(instant);
        (var moves, instant) = (moved != instant, moved);
        return moves;
    }
}
