namespace Q.Framework.MatchGame;

/// <summary>A day's cell: its title, picture and count, and a mark for claimed, claimable or later.</summary>
public sealed class DailyBonusItemView : Component
{
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.15f;
    private const float HiddenScale = 0.6f;

    public required Label[] dayTitle;
    public required Label rewardNumText;
    public required Image rewardImg;
    public required Node unActivityObj;
    public required Node receivedObj;
    public required Node canReceiveObj;

    /// <summary>What appears and disappears; the cell's own node keeps its place.</summary>
    public required Node canvasGroup;

    /// <summary>Where the glow sits on the claimable day.</summary>
    public required Node activityRewardTrans;

    public DailyBonusItemViewModel? viewModel;

    public Node CanvasGroup => canvasGroup;

    public Node ActivityRewardTrans => activityRewardTrans;

    public bool IsActivity => viewModel is { IsCanReward: true };

    protected override bool Ticks => false;

    public void showItem(DailyBonusItemViewModel model)
    {
        viewModel = model;
        Array.ForEach(dayTitle, title => title.Text = model.DayTitle);
        rewardNumText.Text = model.RewardNumText;
        rewardImg.Sprite = model.RewardIcon;
        unActivityObj.Active = model.IsUnActivity;
        receivedObj.Active = model.IsReceived;
        canReceiveObj.Active = model.IsCanReward;
    }

    public void PlayOpenItemAnim()
    {
        canvasGroup.Scale = new Vector2(HiddenScale);
        canvasGroup.Alpha = 0;
        canvasGroup.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
        canvasGroup.FadeTo(1, OpenSeconds);
    }

    /// <summary>Takes over from an opening still under way.</summary>
    public void PlayCloseItemAnim()
    {
        canvasGroup.KillTweens();
        canvasGroup.ScaleTo(HiddenScale, CloseSeconds).Eased(Ease.InCubic);
        canvasGroup.FadeTo(0, CloseSeconds);
    }
}
