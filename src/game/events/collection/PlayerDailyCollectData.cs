/*
 * Carries the daily collection's saved state and turns it into text and back through ArrayText,
 * which calls Visit to walk the fields.
 */
namespace Q.Framework.MatchGame;

/// <summary>The daily collection's task, its progress and the double-collection buff.</summary>
public sealed class PlayerDailyCollectData : IArrayRecord
{
    public DateTime DoubleDateTicks;
    public int TargetNum;
    public int GetTaskID;
    public int GetSubTaskIndex;
    public DateTime LastCollectionDate;
    public int WinCollectNum;
    public DateTime WinCollectDateTime;
    /// <summary>
    /// A place in the row's candidate list, not an item row's ID.
    /// </summary>
    public int TargetIdIndex;

    public static string ToDailyCollectString(PlayerDailyCollectData data) => ArrayText.Write(data);

    public static PlayerDailyCollectData ToDailyCollectData(string? text) => ArrayText.Read<PlayerDailyCollectData>(text);

    void IArrayRecord.Visit(ArrayText text)
    {
        // This order is the saved layout: moving or inserting a field would load existing saves
        // into the wrong fields.
        text.Next(ref DoubleDateTicks);
        text.Next(ref TargetNum);
        text.Next(ref GetTaskID);
        text.Next(ref GetSubTaskIndex);
        text.Next(ref LastCollectionDate);
        text.Next(ref WinCollectNum);
        text.Next(ref WinCollectDateTime);
        text.Next(ref TargetIdIndex);
    }
}
