/*
 * Shows one reward as an icon and a count. Visible switches the whole card and is how the entry
 * puts cards away for reuse, while ContentVisible switches only the contents and leaves the card's
 * node active.
 */
namespace Q.Framework.MatchGame;

/// <summary>One banked reward: its icon and count.</summary>
public sealed class LuckyDiveRewardItem : Component
{
    public required Image rewardIconImage;
    public required Label rewardNumText;
    public required Node contentGo;

    private RewardInfo? rewardInfo;

    /// <summary>
    /// Null until the first SetReward; a card put away for reuse keeps its last reward until the
    /// next one is set.
    /// </summary>
    public RewardInfo? RewardInfo => rewardInfo;

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public bool ContentVisible
    {
        get => contentGo.Active;
        set => contentGo.Active = value;
    }

    protected override bool Ticks => false;

    public void SetReward(RewardInfo info)
    {
        rewardInfo = info;
        rewardIconImage.Sprite = GameStart.Instance.SpriteData.GetSprite(info.item.IconID);
        rewardNumText.Text = MatchGameUtil.KnapsackItemNumToString(info.item.KnapsackItemType, info.num);
    }
}
