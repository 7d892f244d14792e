namespace Q.Framework.MatchGame;

/// <summary>
/// The three saved fields of a daily video allowance, read and written through the player's accessors of its record.
/// </summary>
public sealed record DailyVideoRecord(
    Func<DateTime> GetNextFree,
    Action<DateTime> SetNextFree,
    Func<DateTime> GetLastWatch,
    Action<DateTime> SetLastWatch,
    Func<int> GetCount,
    Action<int> SetCount);
