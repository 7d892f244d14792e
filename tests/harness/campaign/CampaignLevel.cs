namespace Tallowmere.Harness;

/// <summary>One level of the campaign as it is written down.</summary>
/// <param name="Lines">Its drawing, after the lines that its whole file shares.</param>
/// <param name="Waves">The lines of its tutorial.</param>
public sealed record CampaignLevel(int Number, Grade Grade, string File, string[] Lines, string[] Waves)
{
    private const int LastGentleLevel = 10;

    public bool IsGoldCoin => MatchGameUtil.GetLevelTypeByLevelId(Number) == EliminateLevelType.GoldCoinLevel;

    /// <summary>The level table's mark.</summary>
    public int HardType => Grade switch
    {
        Grade.Hard => 1,
        Grade.VeryHard => 2,
        _ => 0,
    };

    /// <summary>The share of its plays that the bot should win, and the share that tuning aims at.</summary>
    public (float Least, float Aim, float Most) WinRate => Grade switch
    {
        _ when Number <= LastGentleLevel || IsGoldCoin => (0.9f, 1, 1),
        Grade.Easy => (0.4f, 0.8f, 0.95f),
        Grade.Hard => (0.15f, 0.32f, 0.45f),
        Grade.VeryHard => (0.15f, 0.26f, 0.45f),
        _ => (0.4f, 0.67f, 0.95f),
    };

    /// <exception cref="FormatException">The drawing cannot be read.</exception>
    public EliminateLevelData Draw() => LevelDrawing.Parse(Lines).Level;

    /// <summary>The same level with a setting such as "moves 20" in place of its own.</summary>
    public CampaignLevel With(string setting) => this with { Lines = [.. Lines, setting] };
}
