/*
 * Runs the reward popup. The opener sets the reward list and the other inputs beforehand; Show
 * then fills the cells, offers the video if one is available and holds back closing for a short
 * while. A watched video grants the same list again and redraws the amounts doubled. Hide clears
 * the cells and notifies the opener.
 */
using System.Collections.ObjectModel;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Shows a list of rewards that its opener has granted, and may offer a video that grants them again.</summary>
public sealed partial class RewardGetCommonViewModel : WindowViewModel<RewardGetCommonViewModel>
{
    private const int ContinueId = 1051;
    private const int DeclineId = 1052;
    private const int DoubleId = 1053;
    private const float CloseDelay = 1.5f;

    private readonly VisionTimer.Handle closeTimer = new();

    public IReadOnlyList<RewardInfo> RewardDatas { get; set; } = [];

    public int CurLevel { get; set; }

    public string ChangeReason { get; set; } = "";

    public bool IsInAppPay { get; set; }

    /// <summary>The placement of the doubling video; empty for none.</summary>
    public string VideoKey { get; set; } = "";

    public ObservableCollection<KnapsackItemViewModel> KnapsackItemViewModels { get; } = [];

    public string TapToContinueText => this.GetLocalText(VideoBtnVisible ? DeclineId : ContinueId);

    public string VideoBtnText => this.GetLocalText(DoubleId);

    [ObservableProperty]
    public partial bool CloseBtnVisible { get; set; }

    [ObservableProperty]
    public partial bool VideoBtnVisible { get; set; }

    public ICommand CloseCommand => Click(Close);

    public ICommand VideoCommand => Click(OnClickVideoBtn);

    private static GameStart Game => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        // The empty key is ruled out first, so the ad service is asked only when a placement was
        // given.
        VideoBtnVisible = VideoKey != "" && Game.AdsService.HasVideo(VideoKey);
        if (VideoBtnVisible)
        {
            Game.AdsService.OnShowVideoBtnEvent(VideoKey);
            Game.ZULTrackEventService.TrackEventAdButtonShow(VideoKey);
        }

        CloseBtnVisible = false;
        VisionTimer.In(CloseDelay, () => CloseBtnVisible = true, closeTimer);
        RefreshItems(isShowDouble: false);
    }

    public override void Hide()
    {
        // Without this, a window hidden before the delay is over would have its close button
        // switched on later by the old timer.
        closeTimer.Cancel();
        KnapsackItemViewModels.Clear();
        base.Hide();
        NotifyOpener();
    }

    private void RefreshItems(bool isShowDouble)
    {
        KnapsackItemViewModels.Clear();
        foreach (var (item, num) in RewardDatas)
        {
            // This affects the display only: an amount of 5 is drawn as 10, while an item of type
            // None keeps its number.
            var doubles = isShowDouble && item.KnapsackItemType != KnapsackItemType.None;
            KnapsackItemViewModels.Add(KnapsackItemViewModel.Of(item, doubles ? 2 * num : num));
        }
    }

    private void OnClickVideoBtn()
    {
        // Interaction stays off until the video answers, and the callback restores it for either
        // result, before the early return.
        Interaction = false;
        Game.AdsService.OnClickVideoBtnEvent(VideoKey);
        Game.AdsService.ShowTrackedVideo(VideoKey, isWatched =>
        {
            Interaction = true;
            if (!isWatched)
            {
                return;
            }

            Game.AdsService.OnPlayVideoEvent(VideoKey);
            CloseBtnVisible = true;
            // The offer goes away once used, so one showing doubles the rewards at most once.
            VideoBtnVisible = false;
            // Grants the plain amounts, not the doubled ones, because the first share was given by
            // the opener: 5 and 5 make the 10 that is drawn.
            Game.GrantAndSave(RewardDatas, CurLevel, ChangeReason, IsInAppPay);
            RefreshItems(isShowDouble: true);
        });
    }
}
