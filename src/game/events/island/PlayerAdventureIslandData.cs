/*
 * Holds the island's saved progress and turns it into text and back through ArrayText, which
 * reaches the fields by way of Visit.
 */
namespace Q.Framework.MatchGame;

/// <summary>Adventure island's task, progress and rewards.</summary>
public sealed class PlayerAdventureIslandData : IArrayRecord
{
    public int CollectTaskId;
    public int CollectTargetNum;
    public int WinCollectNum;
    public DateTime LastCollectTime;
    public int GetRewardIndex;

    public static string ToDataString(PlayerAdventureIslandData data) => ArrayText.Write(data);

    public static PlayerAdventureIslandData ToPlayerData(string? text) => ArrayText.Read<PlayerAdventureIslandData>(text);

    /// <summary>
    /// Fields are passed without names, so only the order of these calls tells them apart;
    /// reordering them would put saved values into the wrong fields.
    /// </summary>
    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref CollectTaskId);
        text.Next(ref CollectTargetNum);
        text.Next(ref WinCollectNum);
        text.Next(ref LastCollectTime);
        text.Next(ref GetRewardIndex);
    }
}
