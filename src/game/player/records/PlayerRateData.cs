namespace Q.Framework.MatchGame;

/// <summary>Whether the player rated the game, and at which level they were last asked.</summary>
public sealed class PlayerRateData : IArrayRecord
{
    public bool isRate;
    public int lastOpenRateLevel;

    public static string ToRateDataString(PlayerRateData data) => ArrayText.Write(data);

    public static PlayerRateData ToRateData(string? text) => ArrayText.Read<PlayerRateData>(text);

    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref isRate);
        text.Next(ref lastOpenRateLevel);
    }
}
