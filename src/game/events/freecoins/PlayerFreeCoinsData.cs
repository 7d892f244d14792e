/*
 * Keeps the saved state of the free gifts and turns it to and from text through ArrayText, which
 * walks the fields by Visit.
 */
namespace Q.Framework.MatchGame;

/// <summary>The cooldown of the free coins and their videos of the day.</summary>
public sealed class PlayerFreeCoinsData : IArrayRecord
{
    public DateTime FreeNextDateTicks;
    public DateTime LastDateWatchFreeSpinVideo;
    public int WatchVideoTimesPerDay;

    public static string ToFreeCoinsString(PlayerFreeCoinsData data) => ArrayText.Write(data);

    public static PlayerFreeCoinsData ToFreeCoinsData(string? text) => ArrayText.Read<PlayerFreeCoinsData>(text);

    void IArrayRecord.Visit(ArrayText text)
    {
        // The fields carry no names, so this order is the saved format; moving one would misread
        // existing saves.
        text.Next(ref FreeNextDateTicks);
        text.Next(ref LastDateWatchFreeSpinVideo);
        text.Next(ref WatchVideoTimesPerDay);
    }
}
