namespace Q.Framework.MatchGame;

/// <summary>
/// The daily collection's entry on the success window: the pieces the won level collected fly into its bar, each
/// sub-task they complete pays out, and the bar starts again with the next one.
/// </summary>
public sealed class SuccessDailyCollectionPart : SuccessPart
{
    private const int DailyCollectionTitleId = 2742;

    private SuccessViewModel result = null!;

    public SuccessViewServiceEntry DailyCollectActivity { get; private set; } = null!;

    public SuccessDailyActivityEntry DailyCollectActivityReward { get; private set; } = null!;

    public override bool IsOverPanel => false;

    private EliminateStatisticsData Statistics => result.statisticsData;

    private static GameStart Root => GameStart.Instance;

    private static DailyCollectionActivitiesService Collection => Root.DailyCollectionActivitiesService;

    public override void AddTo(Popup popup)
    {
        DailyCollectActivity = SuccessDailyCollectTemplate.Entry(popup.Root);
        DailyCollectActivityReward = SuccessDailyCollectTemplate.Flight(popup.Root);
    }

    public override void Show(SuccessViewModel result) => this.result = result;

    public override void ShowEntry() => SetSetDailyCollectionShow();

    public override Steps PlayEntry() => PlayDailyCollectionAnim();

    public override void Hide() => DailyCollectActivity.Visible = DailyCollectActivityReward.Visible = false;

    /// <summary>The state before the win is counted in; shown only while a sub-task runs.</summary>
    private void SetSetDailyCollectionShow()
    {
        DailyCollectActivity.Visible = !result.IsGoldCoinLevel && Collection.IsOpenActivity
            && Collection.CurrentRunningTask is not null;
        if (!DailyCollectActivity.Visible)
        {
            return;
        }

        DailyCollectActivity.TitleTextStr = DailyCollectActivity.GetLocalText(DailyCollectionTitleId);
        var task = Collection.CurrentRunningTask!;
        SetDailyCollectionProgress(Collection.CurrentCollectionTargetNum, task.TargetNum);
        DailyCollectActivity.TargetSprite = TreasureViewModel.TargetIcon();
        SetRewardShow(task);
    }

    private void SetDailyCollectionProgress(int progress, int targetNum)
    {
        DailyCollectActivity.ProgressValue = Math.Min((float)progress / targetNum, 1);
        DailyCollectActivity.NumTextStr = $"{progress}/{targetNum}";
    }

    private void SetRewardShow(DailyCollectionSubTaskItemInfo task)
    {
        DailyCollectActivity.RewardSprite = Root.SpriteData.GetSprite(task.IconID);
        DailyCollectActivity.RewardNumStr = TreasureViewModel.RewardText(task);
    }

    /// <summary>
    /// Books the won pieces and pays every completed sub-task in the same frame, so that a game closed at any moment of
    /// the flight that follows has lost nothing; the flight only shows what is already booked.
    /// </summary>
    private Steps PlayDailyCollectionAnim()
    {
        var count = Statistics.dailyCollectActivityCount;
        if (!Collection.IsOpenActivity || Collection.CurrentRunningTask is not { } running || count <= 0)
        {
            yield break;
        }

        var (num, total, stage) =
            (Collection.CurrentCollectionTargetNum, running.TargetNum, Collection.GetCurCollectTargetStage());
        var rewardList = Collection.TargetCollection() ?? [];
        Collection.PayOut(rewardList, Statistics.level);
        Collection.ReceiveTaskFinish();
        if (rewardList.Count > 0)
        {
            Root.ZULTrackEventService.TrackEventCubePartyFinish(stage, Collection.IsHasDoubleBUF, Statistics.level);
        }

        var flight = DailyCollectActivityReward;
        flight.RewardVisible = false;
        yield return Wait.For(flight.PlayMaskAnim(true));
        flight.RewardSprite = DailyCollectActivity.TargetSprite;
        var isDouble = Collection.IsHasDoubleBUF && Collection.CollectMultiple() > 1;
        if (isDouble)
        {
            flight.NumTextStr = $"x{count / Collection.CollectMultiple()}";
            yield return Wait.For(flight.PlayDoubleAnim());
        }

        flight.NumTextStr = $"x{count}";
        yield return Wait.For(flight.TargetMoveAnim(DailyCollectActivity.TargetPosition, !isDouble));
        yield return Wait.For(DailyCollectActivity.PlayProgressAnim(num, num + count, total));

        var collectNum = num + count;
        foreach (var (index, task) in rewardList.Index())
        {
            collectNum -= task.TargetNum;
            flight.RewardSprite = DailyCollectActivity.RewardSprite;
            flight.NumTextStr = DailyCollectActivity.RewardNumStr;
            DailyCollectActivity.RewardVisible = false;
            yield return Wait.For(flight.RewardMoveAnim(DailyCollectActivity.RewardPosition));
            var next = index + 1 < rewardList.Count ? rewardList[index + 1] : Collection.CurrentRunningTask;
            if (next is null)
            {
                yield return Wait.For(flight.PlayMaskAnim(false));
                DailyCollectActivity.Visible = false;
                yield break;
            }

            SetDailyCollectionProgress(0, next.TargetNum);
            SetRewardShow(next);
            flight.RewardSprite = DailyCollectActivity.RewardSprite;
            flight.NumTextStr = DailyCollectActivity.RewardNumStr;
            yield return Wait.For(flight.TargetMoveAnim(DailyCollectActivity.RewardPosition, true));
            DailyCollectActivity.RewardVisible = true;

            // The running sub-task fills to the count the collection holds: a run that ended at midnight meanwhile
            // has begun afresh, and what was left over from yesterday's sub-task is not in it.
            var fill = next == Collection.CurrentRunningTask ? Collection.CurrentCollectionTargetNum : collectNum;
            yield return Wait.For(DailyCollectActivity.PlayProgressAnim(0, fill, next.TargetNum));
        }

        ShowCollectionAsItStands();
        yield return Wait.For(flight.PlayMaskAnim(false));
    }

    /// <summary>
    /// The entry ends on what the home button and the window show. It already does, unless the run ended at midnight
    /// while the pieces flew and a new one began.
    /// </summary>
    private void ShowCollectionAsItStands()
    {
        if (Collection.IsOpenActivity && Collection.CurrentRunningTask is { } running)
        {
            SetDailyCollectionProgress(Collection.CurrentCollectionTargetNum, running.TargetNum);
            DailyCollectActivity.TargetSprite = TreasureViewModel.TargetIcon();
            SetRewardShow(running);
        }
    }
}
