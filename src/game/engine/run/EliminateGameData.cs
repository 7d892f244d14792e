/*
 * Holds what one level run changes and moves it between phases. The constructor reads what stays
 * fixed for the level, then BeginRun sets the rest, and ReStartGame runs BeginRun again on the
 * same object. During play, callers spend moves, add score and update targets, then ask CheckIsWin
 * and CheckIsLose, which change the phase themselves when the run is decided. The phase tests
 * compare GameState by order, so they depend on how the enum's values are arranged.
 */
using System.Diagnostics.CodeAnalysis;
using static EliminateModule.EliminateGameState;

namespace EliminateModule;

/// <summary>The state of one level run: phase, moves, targets, score, tutorial, in-level props and the result.</summary>
public partial class EliminateGameData
{
    private EliminateItemScoreConfig itemScoreConfig = new();
    private float startGameTime;

    public EliminateGameData(
        EliminateLevelSetupInfo setupInfo, EliminateLevelData levelData, EliminateTutoralJsonData? tutoralJsonData)
    {
        LevelData = levelData;
        TutoralJsonData = tutoralJsonData;
        TutoralData = ReadTutoral(tutoralJsonData);
        // Needs at least three scores. The thresholds are set here and not in BeginRun, so a
        // restart keeps them, as it keeps the item score config.
        SetStarScore(levelData.scores[0], levelData.scores[1], levelData.scores[2]);
        BeginRun(setupInfo);
    }

    public EliminateLevelSetupInfo LevelSetupInfo { get; private set; }
    public EliminateLevelData LevelData { get; }
    public EliminateGameState GameState { get; private set; }
    public bool IsReduceDifficulty { get; private set; }
    public bool MuteMusic { get; set; }
    public bool MuteSound { get; set; }

    public int OneStarScore { get; private set; }
    public int TwoStarScore { get; private set; }
    public int ThreeStarScore { get; private set; }
    public int TotalScoreOnThisGame { get; private set; }

    public int InteractionUsedCount { get; private set; }
    public int InteractionLeftCount { get; private set; }
    public bool IsInfiniteStep { get; private set; }

    /// <summary>Continues taken after running out of moves.</summary>
    public int AddStepCountAfterFailled { get; private set; }

    public int AddStepWatchVideoCount { get; private set; }

    public virtual void ReStartGame(EliminateLevelSetupInfo setupInfo) => BeginRun(setupInfo);

    /// <summary>Moves the run to <see cref="WIN"/> if it is won. A gold-coin level is won by using up its moves.</summary>
    public virtual bool CheckIsWin()
    {
        // Ask this before CheckIsLose: when the last move also collects the last target,
        // CheckIsLose would see only zero moves and set LOSE, after which the run counts as
        // finished and can no longer be won here.
        if (IsGameNotFinish() && (IsTargetCollectFinish() || (IsExistAddNumTarget() && InteractionLeftCount <= 0)))
        {
            WinState();
        }

        return IsWin();
    }

    /// <summary>Moves the run to <see cref="LOSE"/> if it is out of moves.</summary>
    public virtual bool CheckIsLose()
    {
        if (IsGameNotFinish() && !IsInfiniteStep && InteractionLeftCount <= 0)
        {
            LoseSate();
        }

        return IsLose();
    }

    /// <summary>
    /// The "or" belongs to the pattern, so moves are required in TUTORAL as well as in GAMING.
    /// </summary>
    public virtual bool IsInteraction() => (InteractionLeftCount > 0 || IsInfiniteStep) && GameState is TUTORAL or GAMING;

    public void SetGameState(EliminateGameState state) => GameState = state;
    public void StartAnimationState() => GameState = STARTANIMATOIN;
    public void TutoralState() => GameState = TUTORAL;
    public void DistributePropsState() => GameState = DISTRIBUTEPROPS;
    public void GamingState() => GameState = GAMING;
    public void LoseSate() => GameState = LOSE;
    public void LoseAnimationState() => GameState = LOSEANIMATION;
    public void LoseFinishState() => GameState = LOSEFINISH;
    public void WinState() => GameState = WIN;
    public void WinAnimationState() => GameState = WINANIMATION;
    public void WinFinishState() => GameState = WINFINISH;

    public bool IsLoadingGame() => GameState == LOADING;
    /// <summary>
    /// These range tests need every unfinished phase to sort before LOSE, the losing phases to run
    /// from LOSE to LOSEFINISH, and the winning ones to come from WIN on. A phase added elsewhere
    /// in the enum would change their answers.
    /// </summary>
    public bool IsGameNotFinish() => GameState < LOSE;
    public bool IsWinOrLoseStart() => GameState is LOSE or WIN;
    public bool IsWinOrLoseAnimation() => GameState is LOSEANIMATION or WINANIMATION;
    public bool IsWinOrLoseFinish() => GameState is LOSEFINISH or WINFINISH;
    public bool IsWin() => GameState >= WIN;
    public bool IsLose() => GameState is >= LOSE and <= LOSEFINISH;

    public void PlayerUseOneLeft()
    {
        InteractionUsedCount++;
        // With infinite moves the left count stays at the level's value while the used count still
        // grows.
        if (!IsInfiniteStep)
        {
            InteractionLeftCount--;
        }
    }

    public void AddInteractionLeftCount(int count) => InteractionLeftCount += count;
    public void SetInteractionLeftCount(int count) => InteractionLeftCount = count;
    public void AddInteractionUsedCount(int count) => InteractionUsedCount += count;
    public void SetInfiniteStep(bool isInfinite) => IsInfiniteStep = isInfinite;

    /// <summary>
    /// Adds no moves itself: the caller must also raise InteractionLeftCount, or the next
    /// CheckIsLose puts the run back in LOSE.
    /// </summary>
    public void CotinueGameInLose(int watchVideoCount)
    {
        GamingState();
        AddStepCountAfterFailled++;
        AddStepWatchVideoCount += watchVideoCount;
    }

    public void SetItemScoreConfig(EliminateItemScoreConfig config) => itemScoreConfig = config;
    public int GetItemScore(EliminateItemType type) => itemScoreConfig.GetItemScore(type);
    public void HandleItemScore(EliminateItemType type) => TotalScoreOnThisGame += GetItemScore(type);
    public void SetStarScore(int one, int two, int three) => (OneStarScore, TwoStarScore, ThreeStarScore) = (one, two, three);

    public bool IsSynthetizeItem() => LevelData.isSynthetizeItem;

    /// <summary>Whether the daily collection task counts board pieces in this level.</summary>
    public bool IsOpenActivityItemCollection() => LevelSetupInfo.CollectActivityItemType == ItemType.EliminateItemType;

    public SystemLanguage GetCurGameLanaguage() => LevelSetupInfo.SystemLanguage;

    public void SetIsReduceDifficulty(bool isReduce) => IsReduceDifficulty = isReduce;

    /// <summary>
    /// Where the run stands on its difficulty curve: the share of targets left under an easing curve, and under a
    /// hardening one the share of moves left over that.
    /// </summary>
    public float GetDifficultyDegree()
    {
        // Avoids dividing by zero, as when the only target counts up from nothing.
        if (TotalTargetNum <= 0)
        {
            return 1f;
        }

        // The cap matters for targets that count up: their pieces grow without raising
        // TotalTargetNum.
        var targetShare = Math.Min(1f, (float)GetResidueTargetNum() / TotalTargetNum);
        if (IsReduceDifficulty)
        {
            return targetShare;
        }

        var moves = InteractionUsedCount + InteractionLeftCount;
        // With 10 of 40 targets left the share is 0.25; 5 moves left of 20 then give 0.25 / 0.25 =
        // 1, and 10 left give 2, so this result is not limited to 1.
        return targetShare <= 0f || moves < 1 ? 0f : (float)InteractionLeftCount / moves / targetShare;
    }

    /// <summary>
    /// The attribute tells the compiler that both properties are set here, so the constructor need
    /// not assign them.
    /// </summary>
    [MemberNotNull(nameof(LevelSetupInfo), nameof(Statistics))]
    private void BeginRun(EliminateLevelSetupInfo setupInfo)
    {
        startGameTime = GameTime.Now;
        GameState = LOADING;
        LevelSetupInfo = setupInfo;
        IsReduceDifficulty = true;
        Statistics = new EliminateStatisticsData();
        MuteMusic = setupInfo.MuteMusic;
        MuteSound = setupInfo.MuteSound;
        InteractionLeftCount = LevelData.countDown;
        InteractionUsedCount = 0;
        TotalScoreOnThisGame = 0;
        IsInfiniteStep = setupInfo.IsInfiniteStep;
        AddStepCountAfterFailled = 0;
        AddStepWatchVideoCount = 0;
        // Order matters from here: the tutorial reads LevelSetupInfo, set above, and the props
        // read the tutorial's waves. Target counts are taken afresh from LevelData, and the flags
        // for targets that count up return to false, so CheckTargetAddType has to be called again
        // after each restart.
        InitialTargetData(LevelData.targets);
        InitialTutoral();
        InitialInProp(setupInfo);
    }
}
