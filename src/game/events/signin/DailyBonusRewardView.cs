/*
 * Shows the first reward of a claim and holds the whole list for the doubling video.
 * DailyBonusViewModel calls ShowReward at the claim, and after a watched video calls
 * ShowDoubleReward and grants RewardInfoList a second time. DailyBonusWindow decides when the
 * panel and its close button appear.
 */
namespace Q.Framework.MatchGame;

/// <summary>The panel that shows a claimed day's first reward, with the doubling video and the close button.</summary>
public sealed class DailyBonusRewardView : Component
{
    public required Button doubleBtn;
    public required Label doubleBtnText;
    public required Button closeBtn;
    public required Label closeBtnText;

    /// <summary>Where the glow lands.</summary>
    public required Node rewardParent;
    public required Image rewardSpriteRenderer;
    public required Label rewardText;

    private List<RewardInfo> rewardInfoList = [];

    public bool Visible { get => Node.Active; set => Node.Active = value; }

    public IReadOnlyList<RewardInfo> RewardInfoList => rewardInfoList;

    public Node RewardParent => rewardParent;

    public string DoubleBtnStr { set => doubleBtnText.Text = value; }

    public string CloseBtnStr { set => closeBtnText.Text = value; }

    public bool DoubleBtnVisible { get => doubleBtn.Node.Active; set => doubleBtn.Node.Active = value; }

    public bool CloseBtnVisible { get => closeBtn.Node.Active; set => closeBtn.Node.Active = value; }

    protected override bool Ticks => false;

    /// <summary>
    /// Keeps the caller's list itself, not a copy. An empty list leaves the previous text and
    /// picture in place.
    /// </summary>
    public void ShowReward(List<RewardInfo> list)
    {
        rewardInfoList = list;
        if (list.Count > 0)
        {
            var (item, num) = list[0];
            rewardText.Text = MatchGameUtil.KnapsackItemNumToString(item.KnapsackItemType, num);
            rewardSpriteRenderer.Sprite = GameStart.Instance.SpriteData.GetSprite(item.IconID);
        }
    }

    /// <summary>
    /// Changes only the text; the stored amounts stay single because the second grant adds them
    /// once more. A reward of 50 reads as 100 here, made up of 50 from the claim and 50 from the
    /// video.
    /// </summary>
    public void ShowDoubleReward()
    {
        if (rewardInfoList.Count > 0)
        {
            var (item, num) = rewardInfoList[0];
            rewardText.Text = MatchGameUtil.KnapsackItemNumToString(item.KnapsackItemType, 2 * num);
        }
    }
}
