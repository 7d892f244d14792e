/*
 * Keeps level progress as public fields and moves them to and from text through ArrayText, which
 * calls back into Visit for both directions.
 */
namespace Q.Framework.MatchGame;

/// <summary>Progress beside the level number: streak, tutorials, unlocks and the side levels.</summary>
public sealed class PlayerLevelData : IArrayRecord
{
    public int playerGoldCoinLevel;
    public int rushWinLevels;
    public int tutoralLevels;
    public bool enableHammer;
    public bool enableCross;
    public bool enableFilter;
    public bool enablePreProp;
    public int miniGameLevel;
    public int miniGameUnlockLevel;
    public bool enableMiniGame;

    public static string ToLevelString(PlayerLevelData data) => ArrayText.Write(data);

    public static PlayerLevelData ToLevelData(string? text) => ArrayText.Read<PlayerLevelData>(text);

    void IArrayRecord.Visit(ArrayText text)
    {
        // The order of these calls is the layout of the saved text, shared by writing and reading.
        // Swapping or removing one would load existing saves into the wrong fields, as nothing
        // here names a value.
        text.Next(ref playerGoldCoinLevel);
        text.Next(ref rushWinLevels);
        text.Next(ref tutoralLevels);
        text.Next(ref enableHammer);
        text.Next(ref enableCross);
        text.Next(ref enableFilter);
        text.Next(ref enablePreProp);
        text.Next(ref miniGameLevel);
        text.Next(ref miniGameUnlockLevel);
        text.Next(ref enableMiniGame);
    }
}
