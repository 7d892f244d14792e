/*
 * Keeps one difficulty choice, made of a level, a strategy and a label, and decides when to hold,
 * replace or clear it. CalculateStrategyGameDifficultyType finds the best label, weighs it against
 * the choice in force and the cooldown, and ends in Choose or Announce. Choose saves the choice
 * through PlayerManager, from where InitialPlayerData restores it at construction. OnEnterGame
 * starts the cooldown and OnGameFinish counts it down, so each attempt needs them in that order.
 * Strategy and label are static, while the level belongs to the instance.
 */
using System.Globalization;
using static EliminateModule.EliminateDifficultyType;
using static System.FormattableString;

namespace Q.Framework.MatchGame;

/// <summary>Chooses the dynamic difficulty of the player's current level from how they have been doing.</summary>
public sealed partial class StrategyService
{
    private const int FirstCorridorLevel = 4;
    private const int LastCorridorLevel = 15;

    /// <summary>
    /// Easing is decided by membership here, not by enum order; a difficulty left out starts no
    /// cooldown.
    /// </summary>
    private static readonly HashSet<EliminateDifficultyType> reduceDifficultyTypeDictionary =
        [ReduceDifficulty01, ReduceDifficulty02, ReduceDifficulty03, GlobalReduceDifficulty01];

    private readonly PlayerManager playerManager;
    private readonly UserStrategyData strategies;

    public StrategyService()
    {
        var root = GameStart.Instance;
        playerManager = root.PlayerManager;
        Load<UserFeatureTypeData>();
        SetFeatures(Load<UserFeatureData>());
        strategies = Load<UserStrategyData>();
        SetLabels(Load<UserLabelData>());
        OldUserData();
        InitialPlayerData();

        T Load<T>() where T : ConfigureDataBase, new() => root.ConfigDataService.LoadData<T>() ?? new T();
    }

    /// <summary>The chosen strategy; 0 for none.</summary>
    public static int DifficultyStrategyId { get; private set; }

    public static int DifficultyLabelId { get; private set; }

    /// <summary>The features that the last calculation matched.</summary>
    public static List<int> MeetFeatureIds { get; private set; } = [];

    /// <summary>The player level that the choice was made for.</summary>
    public int DifficultyStrategyLevel { get; private set; }

    /// <summary>The difficulty of the chosen strategy, whichever level it was chosen for.</summary>
    private EliminateDifficultyType ChosenDifficulty => DifficultyOf(DifficultyStrategyId);

    /// <summary>Answers the number of an <see cref="EliminateDifficultyType"/>.</summary>
    public int CalculateStrategyGameDifficultyType()
    {
        if (!playerManager.GetIsOpenUserStrategy())
        {
            return ClearChoice();
        }

        var level = playerManager.GetPlayerLevel();
        var isSameLevel = DifficultyStrategyLevel == level;
        if (JudgeMeetConditionsStrategyItem(CalculateCurrentConformFeatureTypes()) is not { } best)
        {
            // No label fits. A harder choice made for this same level stays, so a measure that
            // shifts between attempts doesn't remove it; otherwise the choice is cleared.
            return isSameLevel && ChosenDifficulty >= IncreaseDifficulty01 ? Announce() : ClearChoice();
        }

        // A label that the current table lacks gives null, and null > best.Level is false, so it
        // can't hold its choice. With Level 5 before and 3 now the earlier label is better; at
        // equal levels the new one wins.
        var isPreviousBetter = DifficultyLabelId > 0 && labels.Find(label => label.ID == DifficultyLabelId)?.Level > best.Level;
        if (isSameLevel && isPreviousBetter && ChosenDifficulty > Normal && !IsReducing(ChosenDifficulty))
        {
            return Announce();
        }

        // While the cooldown runs, an easing label clears the choice; the next best label isn't
        // tried.
        var isCoolingDown = IsReducing(DifficultyOf(best.StrategiesIds)) && playerManager.GetUserReduceDifficultyCD() > 0;
        return isCoolingDown ? ClearChoice() : Choose(level, best.StrategiesIds, best.ID);
    }

    /// <summary>An eased attempt starts the cooldown, so that the next one is played as designed.</summary>
    public void OnEnterGame(int level)
    {
        // Entering any level other than the player's current one doesn't start the cooldown.
        if (level == playerManager.GetPlayerLevel() && IsReducing(ChosenDifficulty))
        {
            playerManager.SetUserReduceDifficultyCD(MatchGameConst.StrategyReduceDifficultyLevelCD);
        }
    }

    public void OnGameFinish(bool isSuccess)
    {
        if (isSuccess)
        {
            playerManager.AddPlayerContinueWinLevel();
        }
        else
        {
            playerManager.AddPlayerContinueLoseLevel();
        }

        // A win and a loss each take one off. Set to 2 on entry, the cooldown is 1 after that
        // attempt and still blocks easing, then 0 after the next.
        if (playerManager.GetUserReduceDifficultyCD() is > 0 and var cooldown)
        {
            playerManager.SetUserReduceDifficultyCD(cooldown - 1);
        }
    }

    /// <summary>Adds a first win in the early corridor of levels to its totals.</summary>
    public void GameWinCalculate(int level, EliminateStatisticsData winData)
    {
        if (level is < FirstCorridorLevel or > LastCorridorLevel || !winData.isUpgraded)
        {
            return;
        }

        var totalScore = playerManager.GetCorridorLevelTotalScore() + winData.totalScore;
        var totalTime = playerManager.GetCorridorLevelTotalTime() + winData.level_use_time;
        // Both totals are stored before the event is raised, so listeners that read them get the
        // new sums.
        playerManager.SetCorridorLevelTotalScore(totalScore);
        playerManager.SetCorridorLevelTotalTime(totalTime);
        GameStart.Instance.ZULTrackEventService.TrackEvent4To15Data(totalScore, totalTime);
        EventManager.TriggerEvent(MatchEventConst.GameStrategyScoreChangeEvent);
    }

    internal static void Reset()
    {
        DifficultyStrategyId = DifficultyLabelId = 0;
        MeetFeatureIds = [];
    }

    private static bool IsReducing(EliminateDifficultyType type) => reduceDifficultyTypeDictionary.Contains(type);

    /// <summary>
    /// Text that is no number counts as 0, which stands for no choice. The index must exist:
    /// callers check the length first or use 0, as Split returns at least one part.
    /// </summary>
    private static int NumberAt(string[] parts, int index) =>
        int.TryParse(parts[index], CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// A strategy that is missing or of another main type reads as Normal.
    /// </summary>
    private EliminateDifficultyType DifficultyOf(int strategyId) =>
        strategies.GetItem(strategyId) is { MainType: UserStrategyData.MatchDifficulty } strategy
            ? (EliminateDifficultyType)strategy.SecondaryType
            : Normal;

    /// <summary>Saves from before the strategy existed count their purchases in the analytics only.</summary>
    private void OldUserData()
    {
        var payTimes = GameStart.Instance.ZULTrackEventService.GetTotalPayTimes();
        // The count is only raised: stored 0 and analytics 3 give 3, while stored 5 stays 5.
        if (playerManager.GetPlayerPaymentNum() < payTimes)
        {
            playerManager.SetPlayerPaymentNum(payTimes);
        }
    }

    private void InitialPlayerData()
    {
        // Reads back what UpdateStrategyData wrote: "12,305" is level 12 and strategy 305.
        if (playerManager.GetStrategyDifficultyId().Split(',') is { Length: >= 2 } choice)
        {
            DifficultyStrategyLevel = NumberAt(choice, 0);
            DifficultyStrategyId = NumberAt(choice, 1);
        }

        DifficultyLabelId = NumberAt(playerManager.GetStrategyLabelIds().Split(','), 0);
    }

    private int ClearChoice() => Choose(level: 0, strategyId: 0, labelId: 0);

    private int Choose(int level, int strategyId, int labelId)
    {
        DifficultyStrategyLevel = level;
        DifficultyStrategyId = strategyId;
        DifficultyLabelId = labelId;
        // Comes after the assignments because it saves those properties, and before Announce so
        // that listeners find the choice already stored.
        UpdateStrategyData();
        return Announce();
    }

    private int Announce()
    {
        EventManager.TriggerEvent(MatchEventConst.GameStrategyChangeEvent);
        return (int)ChosenDifficulty;
    }

    private void UpdateStrategyData()
    {
        playerManager.SetStrategyDifficultyId(
            DifficultyStrategyLevel > 0 ? Invariant($"{DifficultyStrategyLevel},{DifficultyStrategyId}") : "");
        playerManager.SetStrategyLabelIds(DifficultyLabelId > 0 ? DifficultyLabelId.ToString(CultureInfo.InvariantCulture) : "");
    }
}
