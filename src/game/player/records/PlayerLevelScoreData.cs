namespace Q.Framework.MatchGame;

/// <summary>The stars won in each level, saved as one letter a level.</summary>
public sealed class PlayerLevelScoreData
{
    private const int Letters = 26;

    /// <summary>Element 0 is level 1.</summary>
    public List<int> levelWinStarNum = [];

    public static string ToLevelScoreString(PlayerLevelScoreData data) =>
        MatchGameUtil.GZipCompressString(string.Concat(data.levelWinStarNum.Select(ToLetter)));

    public static PlayerLevelScoreData ToLevelScoreData(string? text) =>
        new() { levelWinStarNum = [.. MatchGameUtil.GZipDecompressString(text).Select(ToNumber)] };

    /// <summary>The stars of each level: the higher of the two.</summary>
    public static PlayerLevelScoreData Higher(PlayerLevelScoreData ours, PlayerLevelScoreData theirs) => new()
    {
        levelWinStarNum =
        [
            .. Enumerable.Range(0, Math.Max(ours.levelWinStarNum.Count, theirs.levelWinStarNum.Count)).Select(level =>
                Math.Max(ours.levelWinStarNum.ElementAtOrDefault(level), theirs.levelWinStarNum.ElementAtOrDefault(level))),
        ],
    };

    private static char ToLetter(int number) => (char)(number < Letters ? 'a' + number : 'A' + number - Letters);

    private static int ToNumber(char letter) => char.IsAsciiLetterLower(letter) ? letter - 'a' : letter - 'A' + Letters;
}
