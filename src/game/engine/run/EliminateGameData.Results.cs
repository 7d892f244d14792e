using System.Globalization;
using System.Text;

namespace EliminateModule;

public partial class EliminateGameData
{
    private const int SmallWinMoves = 5;
    private const int SmallFailPieces = 3;

    public EliminateStatisticsData Statistics { get; private set; }

    /// <summary>Notes the moves as they stand, before the win bonus spends what is left.</summary>
    public void WinGameStatisticsData()
    {
        Statistics.interactionLeftCount = InteractionLeftCount;
        Statistics.useLeftCount = InteractionUsedCount;
    }

    public void LoseGameStatisticsData(bool isExitFinishGame) => Statistics.isExitFinishGame = isExitFinishGame;

    public void InAppPayStatisticsData(double amount)
    {
        Statistics.orderAmount += amount;
        Statistics.orderNum++;
    }

    public void ActivityCollectionStatisticsData(int count) => Statistics.dailyCollectActivityCount += count;

    public void SeafaringFestivalCollectStatisticsData(int count) => Statistics.seafaringFestivalCollectNum += count;

    public void PlayGiftAdStatisticsData() => Statistics.isPlayGiftAd = true;

    /// <summary>Counts a use of an in-level prop; boosters are not counted.</summary>
    public void UserPropStatisticsData(KnapsackItemType type)
    {
        switch (type)
        {
            case KnapsackItemType.InHammer:
                Statistics.useHammerNum++;
                break;
            case KnapsackItemType.InCross:
                Statistics.useCrossrocketNum++;
                break;
            case KnapsackItemType.InWindmill:
                Statistics.useWindmillNum++;
                break;
        }
    }

    /// <summary>Completes <see cref="Statistics"/>. Once per run: a win scores the moves still left.</summary>
    public virtual void GameFinishStatisticsData()
    {
        if (GameState is EliminateGameState.WINANIMATION or EliminateGameState.WINFINISH)
        {
            ScoreMovesLeft();
            RecordWin();
        }
        else
        {
            RecordLoss();
        }

        RecordRun();
    }

    /// <summary>
    /// The result of a win as it stands while its banner and bonus show: the score so far, the moves left neither spent
    /// nor scored. It may be taken any number of times; <see cref="GameFinishStatisticsData"/> still completes it.
    /// </summary>
    public void WinSeenStatisticsData()
    {
        RecordWin();
        RecordRun();
    }

    private void RecordRun()
    {
        Statistics.level = LevelSetupInfo.Level;
        Statistics.levelSetupInfo = LevelSetupInfo;
        Statistics.reliveNum = AddStepCountAfterFailled;
        Statistics.relive_ad_num = AddStepWatchVideoCount;
        Statistics.level_use_time = (long)(GameTime.Now - startGameTime);
    }

    private void ScoreMovesLeft()
    {
        // Infinite moves leave none to score: the count they keep is the level file's, which the player never had.
        var movesLeft = IsInfiniteStep ? 0 : Math.Max(0, InteractionLeftCount);
        TotalScoreOnThisGame += movesLeft * GetItemScore(EliminateItemType.RocketHorizon);
    }

    private void RecordWin()
    {
        Statistics.totalScore = TotalScoreOnThisGame;
        Statistics.collectCoinNum = TargetCount(EliminateItemType.GoldCoin);
        Statistics.oneStarScore = OneStarScore;
        Statistics.twoStarScore = TwoStarScore;
        Statistics.threeStarScore = ThreeStarScore;
        Statistics.isSmallWin = !IsInfiniteStep && Statistics.interactionLeftCount < SmallWinMoves;
        Statistics.remainGoal = "";
        Statistics.isSmallFail = false;
        Statistics.isSeafaringFestival = LevelSetupInfo.IsSeafaringFestival;
        Statistics.dailyCollectActivityCount = LevelSetupInfo.CollectActivityItemType switch
        {
            ItemType.WinStars => Statistics.GetStarNum(),
            ItemType.RemainingSteps => Statistics.interactionLeftCount,
            _ => Statistics.dailyCollectActivityCount,
        };
    }

    private void RecordLoss()
    {
        Statistics.interactionLeftCount = InteractionLeftCount;
        Statistics.useLeftCount = InteractionUsedCount;
        Statistics.remainGoal = "";
        if (LevelSetupInfo.LevelType != EliminateLevelType.OrdinaryLevel)
        {
            return;
        }

        var goals = new StringBuilder();
        foreach (var (index, type) in TargetItemTypes.Index())
        {
            if (TargetCount(type) is > 0 and var count)
            {
                goals.Append(CultureInfo.InvariantCulture, $"{type},{count}")
                    .Append(index < TargetItemTypes.Length - 1 ? ";" : "");
            }
        }

        Statistics.remainGoal = goals.ToString();
        Statistics.isSmallFail = TargetItemTypes.Sum(TargetCount) < SmallFailPieces;
    }
}
