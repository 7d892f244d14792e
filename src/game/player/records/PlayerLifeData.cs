/*
 * Holds the life counters and deadlines, and saves them through ArrayText, which walks the fields
 * by way of Visit when writing and when reading.
 */
namespace Q.Framework.MatchGame;

/// <summary>Lives, their refill and the infinite-life buffs.</summary>
public sealed class PlayerLifeData : IArrayRecord
{
    public bool LifeFirstAdd;
    public int LifeNum;

    /// <summary>Timed infinite lives are on.</summary>
    public bool LifeState;

    public DateTime InifiteLife_Deadline;
    public bool Unlimit_InifiteLife;
    public DateTime NextLife_Deadline;

    /// <summary>0 until it is first set.</summary>
    public int MaxLifeNum;

    public static string ToLifeString(PlayerLifeData data) => ArrayText.Write(data);

    public static PlayerLifeData ToLifeData(string? text) => ArrayText.Read<PlayerLifeData>(text);

    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref LifeFirstAdd);
        text.Next(ref LifeNum);
        text.Next(ref LifeState);
        // Both deadlines are among the instants RecordClock moves when the clock or time zone
        // differs. The position of each call is its place in the saved text, so the order must
        // stay.
        text.Next(ref InifiteLife_Deadline);
        text.Next(ref Unlimit_InifiteLife);
        text.Next(ref NextLife_Deadline);
        text.Next(ref MaxLifeNum);
    }
}
