/*
 * Holds the wheel's three stored values and converts them to and from text through ArrayText.
 */
namespace Q.Framework.MatchGame;

/// <summary>The lottery wheel's free spin and its videos of the day.</summary>
public sealed class PlayerLotteryData : IArrayRecord
{
    public DateTime FreeNextDateTicks;
    public DateTime LastDateWatchFreeSpinVideo;
    public int WatchVideoTimesPerDay;

    public static string ToLotteryString(PlayerLotteryData data) => ArrayText.Write(data);

    public static PlayerLotteryData ToLotteryData(string? text) => ArrayText.Read<PlayerLotteryData>(text);

    void IArrayRecord.Visit(ArrayText text)
    {
        // The order of these calls is the order of the values in the text, so swapping or
        // inserting one would misread text already stored.
        text.Next(ref FreeNextDateTicks);
        text.Next(ref LastDateWatchFreeSpinVideo);
        text.Next(ref WatchVideoTimesPerDay);
    }
}
