namespace EliminateModule;

/// <summary>One level file: the board, the targets, the moves and the star scores, as a single line of text.</summary>
public sealed class EliminateLevelData
{
    public const int ParseDataSymbolIndex = 0;
    public const int StarCount = 3;
    private const int NestedIndex = ParseDataSymbolIndex + 2;

    public EliminatePageData pages = new();
    public EliminateTargetData[] targets = [];

    /// <summary>The number of moves.</summary>
    public int countDown;

    /// <summary>The scores for one, two and three stars.</summary>
    public int[] scores = [];

    /// <summary>Whether large groups leave props.</summary>
    public bool isSynthetizeItem = true;

    /// <summary>A label for designers: written, never read back.</summary>
    public int degreeDifficultyType;

    /// <exception cref="FormatException">The text is not a level.</exception>
    public static EliminateLevelData ToLevelData(string levelString)
    {
        var fields = LevelText.Fields(levelString, ParseDataSymbolIndex, atLeast: 3);
        return new EliminateLevelData
        {
            pages = EliminatePageData.ToPageData(fields[0], NestedIndex),
            targets = LevelText.ListOrEmpty(
                fields[1], ParseDataSymbolIndex, target => EliminateTargetData.ToTargetData(target, NestedIndex)),
            countDown = LevelText.Number(fields[2]),
            scores = LevelText.ListOrEmpty(LevelText.Optional(fields, 3), ParseDataSymbolIndex, LevelText.Number),
            isSynthetizeItem = LevelText.Optional(fields, 4) is "" or "1",
        };
    }

    public static string ToLevelString(EliminateLevelData levelData)
    {
        var targets = levelData.targets.Select(target => EliminateTargetData.ToTargetString(target, NestedIndex));
        return LevelText.JoinFields(
            ParseDataSymbolIndex,
            EliminatePageData.ToPageString(levelData.pages, NestedIndex),
            LevelText.JoinList(ParseDataSymbolIndex, targets),
            levelData.countDown,
            LevelText.JoinList(ParseDataSymbolIndex, levelData.scores),
            levelData.isSynthetizeItem ? "1" : "0",
            LevelText.ToLetters(levelData.degreeDifficultyType),
            "");
    }
}
