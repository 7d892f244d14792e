/*
 * Runs the daily boxes from the draw to the grant. Show counts the popup and loads the table into
 * three parallel lists, and the boxes appear once the window's own animation ends. The first tap
 * goes through OnClickBoxBtn, the rest are opened by OnClickVideoBtn, and both meet in
 * PlayOpenBoxAnim, which draws, grants and animates. Interaction blocks input while a step is
 * under way, and Hide reports back to the opener.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// The festival's daily boxes: one opens free, then a video opens all the others at once. Each box draws a different
/// row of the table by weight and grants it the moment it opens.
/// </summary>
public sealed partial class DailyVideoViewModel : WindowViewModel<DailyVideoViewModel>
{
    private const int CloseId = 1052;
    private const int VideoId = 703;
    private const int PickId = 2651;
    private const int WatchId = 2652;
    private const string RewardReason = "每日视频宝箱奖励";
    private const float VideoButtonDelay = 0.8f;
    private const float CloseButtonDelay = 1;

    private readonly DailyVideoData dailyVideoData = GameStart.Instance.DailyVideoData;
    /// <summary>
    /// Draws an index into the three lists below, so it must be given the weights again whenever
    /// they change.
    /// </summary>
    private readonly CustomizeRandom customizeRandom = new();
    /// <summary>
    /// The three lists run in parallel: one index means the same table row in each, so rows are
    /// added and removed in all three together.
    /// </summary>
    private readonly List<int> rewardIds = [];
    private readonly List<int> rewardNums = [];
    private readonly List<int> rewardRates = [];
    /// <summary>
    /// The free box of this showing has been used; it stays set until the next Show, so later taps
    /// on boxes do nothing even when Interaction returns.
    /// </summary>
    private bool isClickBox;

    [ObservableProperty]
    public partial string Tips { get; set; } = "";

    public string CloseBtnText => this.GetLocalText(CloseId);

    public string VideoBtnText => this.GetLocalText(VideoId);

    [ObservableProperty]
    public partial bool CloseBtnVisible { get; set; }

    [ObservableProperty]
    public partial bool VideoBtnVisible { get; set; }

    public ICommand CloseCommand => Click(Close);

    public ICommand VideoCommand => Click(OnClickVideoBtn);

    /// <summary>The window's boxes, handed over when it is created.</summary>
    public DailyVideoBoxView[] BoxAnimEntrys { get; set; } = [];

    public override void Show()
    {
        base.Show();
        // DailyVideoProcessor opens the window only while today's count is zero, so this showing
        // uses up the day, whether or not a box is opened.
        GameStart.Instance.WindowPopupCounter.AddPopupCount<DailyVideoWindow>();
        (isClickBox, Tips, CloseBtnVisible, VideoBtnVisible) = (false, "", false, false);
        InitialBoxEntrys();
    }

    public override void OnShowAnimFinish()
    {
        Tips = this.GetLocalText(PickId);
        foreach (var box in BoxAnimEntrys)
        {
            box.Visible = true;
            box.PlayAppearAnim();
        }
    }

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    private void InitialBoxEntrys()
    {
        foreach (var box in BoxAnimEntrys)
        {
            box.Visible = false;
            // Assigned rather than added, so showing the window again still leaves one handler per
            // box.
            box.OnClickOpenEvent = OnClickBoxBtn;
        }

        // Earlier draws removed rows, so each showing starts again from the full table.
        rewardIds.Clear();
        rewardNums.Clear();
        rewardRates.Clear();
        foreach (var row in dailyVideoData.Items)
        {
            rewardIds.Add(row.RewardId);
            rewardNums.Add(row.RewardNum);
            rewardRates.Add(row.Rate);
        }

        customizeRandom.InitAdRewardWeight([.. rewardRates]);
    }

    private void OnClickBoxBtn(DailyVideoBoxView box)
    {
        this.PlayButtonClick();
        if (!Interaction || isClickBox)
        {
            return;
        }

        isClickBox = true;
        Interaction = false;
        PlayOpenBoxAnim(box);
        VisionTimer.In(VideoButtonDelay, () =>
        {
            VideoBtnVisible = true;
            GameStart.Instance.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.SeafaringFestivalDailyVideo);
            Tips = this.GetLocalText(WatchId);
            // Closing becomes possible 1 s after the video button appears, 1.8 s after the tap.
            VisionTimer.In(CloseButtonDelay, () => (CloseBtnVisible, Interaction) = (true, true));
        });
    }

    private void PlayOpenBoxAnim(DailyVideoBoxView box)
    {
        // With more boxes than rows, the boxes left over stay closed and grant nothing.
        if (rewardIds.Count == 0)
        {
            return;
        }

        var index = customizeRandom.GetRandomIndex();
        var (id, count) = (rewardIds[index], rewardNums[index]);
        // Removing the drawn row keeps it from coming up twice. With weights 10, 30 and 60,
        // drawing index 1 leaves 10 and 60, and the last row moves from index 2 to 1, which is why
        // the weights are handed over again at once.
        rewardIds.RemoveAt(index);
        rewardNums.RemoveAt(index);
        rewardRates.RemoveAt(index);
        customizeRandom.InitAdRewardWeight([.. rewardRates]);
        // A row whose item is not found is spent all the same, and the box stays closed with
        // IsGetReward still false.
        if (GameStart.Instance.ItemTypeData.GetItem(id) is not { } item)
        {
            return;
        }

        var root = GameStart.Instance;
        // Granted and saved before the animation starts, so the reward does not depend on the
        // animation playing to its end.
        root.GrantAndSave([new RewardInfo(item, count)], root.PlayerManager.GetPlayerLevel(), RewardReason);
        box.PlayOpenAnim(
            root.SpriteData.GetSprite(item.IconID), MatchGameUtil.KnapsackItemNumToString(item.KnapsackItemType, count));
    }

    private void OnClickVideoBtn()
    {
        const string Placement = AdPlacement.SeafaringFestivalDailyVideo;
        Interaction = false;
        var track = GameStart.Instance.ZULTrackEventService;
        track.TrackEventAdButtonClick(Placement);
        track.TrackEventAdStart(Placement);
        GameStart.Instance.AdsService.ShowVideo(Placement, (watched, revenue) =>
        {
            track.TrackEventAdEnd(Placement, watched, revenue);
            // A video not watched to the end opens nothing and leaves the button up for another
            // try.
            if (watched)
            {
                VideoBtnVisible = false;
                // The free box is skipped by its IsGetReward flag; each remaining box makes its
                // own draw from the rows still left.
                foreach (var box in BoxAnimEntrys.Where(box => !box.IsGetReward))
                {
                    PlayOpenBoxAnim(box);
                }
            }

            // Input returns whether or not the video was watched.
            Interaction = true;
        });
    }
}
