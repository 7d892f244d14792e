using static Q.Framework.MatchGame.MatchGameConst;

namespace Q.Framework.MatchGame;

/// <summary>Small rules and formats that many features share.</summary>
public static partial class MatchGameUtil
{
    public const int FirstGoldCoinLevel = 100_001;

    private const int LossesBeforeMoreSteps = 5;
    private const int StepsPerLoss = 5;

    private static readonly DateTime LocalEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public static int GetAppearGoldLevelMinLevel() => GOLDCOIN_LEVEL_START + 1;

    /// <summary>Whether the map level carries a gold-coin level: 10, 30, 50 and so on.</summary>
    public static bool IsCanToColdLevel(int level) =>
        level >= GOLDCOIN_LEVEL_START && (level - GOLDCOIN_LEVEL_START) % GOLDCOIN_LEVEL_OFFSET == 1;

    /// <summary>The gold-coin level that a map level carries, or the level itself when it carries none.</summary>
    public static int LevelToGoldCoinLevel(int level) =>
        IsCanToColdLevel(level) ? FirstGoldCoinLevel + (level - GetAppearGoldLevelMinLevel()) / GOLDCOIN_LEVEL_OFFSET : level;

    /// <summary>The first gold-coin level that hangs beyond the map level.</summary>
    public static int GetNextGoldLevel(int level) => level < GetAppearGoldLevelMinLevel()
        ? FirstGoldCoinLevel
        : FirstGoldCoinLevel + (level - GetAppearGoldLevelMinLevel()) / GOLDCOIN_LEVEL_OFFSET + 1;

    public static float GetGoldLevelProgress(int level)
    {
        var (done, total) = GoldLevelProgress(level);
        return (float)done / total;
    }

    public static string GetGoldLevelProgressStr(int level)
    {
        var (done, total) = GoldLevelProgress(level);
        return $"{done}/{total}";
    }

    /// <summary>The win streak counts only on the newest unlocked level.</summary>
    public static int GetRushLevel(int continuousWinNum, int curLevel, int unlockLevel) =>
        curLevel == unlockLevel ? GetRushLevel(continuousWinNum, unlockLevel) : 0;

    public static int GetRushLevel(int continuousWinNum, int unlockLevel) =>
        unlockLevel < CrownRushStartLevel ? 0 : Math.Clamp(continuousWinNum, 0, CrownRushMaxLevel);

    /// <summary>The moves offered to continue: more for a player who keeps losing.</summary>
    public static int CalculateAddStepNum(int continuousLoseNum, int addStepNumAfterFailled)
    {
        if (continuousLoseNum < LossesBeforeMoreSteps)
        {
            return AddMinStepCountAfterFailled;
        }

        var raises = continuousLoseNum - LossesBeforeMoreSteps + 1 + addStepNumAfterFailled;
        return Math.Min(AddMinStepCountAfterFailled + raises * StepsPerLoss, AddMaxStepCountAfterFailled);
    }

    public static long ConvertDateTimeToIntSecond(DateTime time) => (time - LocalEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertTicksSecondToDateTime(long seconds) => LocalEpoch + TimeSpan.FromSeconds(seconds);

    public static long ConvertDateTimeToInt(DateTime time) => (time - LocalEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime ConvertTicksToDateTime(long milliseconds) => LocalEpoch + TimeSpan.FromMilliseconds(milliseconds);

    private static (int Done, int Total) GoldLevelProgress(int level)
    {
        var (played, total) = level > GetAppearGoldLevelMinLevel()
            ? (level - GetAppearGoldLevelMinLevel(), GOLDCOIN_LEVEL_OFFSET)
            : (level - 1, GOLDCOIN_LEVEL_START);
        return (played % total == 0 ? total : played % total, total);
    }
}
