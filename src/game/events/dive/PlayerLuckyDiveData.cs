/*
 * Keeps the dive's saved values and turns them to and from text through ArrayText, with Visit
 * naming the fields for both directions.
 */
namespace Q.Framework.MatchGame;

/// <summary>Lucky dive's period, entries and last video.</summary>
public sealed class PlayerLuckyDiveData : IArrayRecord
{
    public DateTime activityEndTime;
    public int joinActivityNum;
    public DateTime lastWatchVideoTime;

    public static string ToLuckyDiveDataString(PlayerLuckyDiveData data) => ArrayText.Write(data);

    public static PlayerLuckyDiveData ToLuckyDiveData(string? text) => ArrayText.Read<PlayerLuckyDiveData>(text);

    /// <summary>
    /// The order of these calls is the order of the stored values, so moving one would load
    /// existing saves into the wrong fields.
    /// </summary>
    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref activityEndTime);
        text.Next(ref joinActivityNum);
        text.Next(ref lastWatchVideoTime);
    }
}
