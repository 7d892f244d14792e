/*
 * Holds the bonus's saved progress and converts it to and from text through ArrayText.
 */
namespace Q.Framework.MatchGame;

/// <summary>The last claimed day of the seven-day bonus.</summary>
public sealed class PlayerDailyBonusData : IArrayRecord
{
    /// <summary>
    /// The service records 0 after day 7, so this is also the 0-based index of the next day: 3
    /// means day 4 comes next.
    /// </summary>
    public int LastEarnIndexSevenday;
    /// <summary>
    /// DateTime.MinValue, the default, means nothing has been claimed yet.
    /// </summary>
    public DateTime LastEarnTimeSevenday;

    public static string ToDailyBonusString(PlayerDailyBonusData data) => ArrayText.Write(data);

    public static PlayerDailyBonusData ToDailyBonusData(string? text) => ArrayText.Read<PlayerDailyBonusData>(text);

    /// <summary>
    /// The order of these calls is the order of the fields in the text, so changing it would
    /// misread existing saves.
    /// </summary>
    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref LastEarnIndexSevenday);
        text.Next(ref LastEarnTimeSevenday);
    }
}
