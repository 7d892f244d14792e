namespace Q.Framework.MatchGame;

/// <summary>During the first-use guide: a copy of the first row's free reward over a shade, with a hand pointing at it.</summary>
public sealed class CandyPassGuidItemEntry : Component
{
    private const float IconWidth = 120;

    public required Node rewardTrans;
    public required Image iconImage;
    public required Label rewardNumText;
    public required Label titleText;
    public required Button claimButton;

    private CandyPassItemViewModel? row;

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    protected override bool Ticks => false;

    /// <summary>Places the copy over the row's free cell, which takes the claim.</summary>
    public void SetReward(CandyPassItemViewModel item)
    {
        row = item;
        if (item.FreeRewardItem is { } cell)
        {
            rewardTrans.WorldPosition = cell.RewardPosition;
            iconImage.Sprite = cell.mainImage.Sprite;
            iconImage.Node.Sized(IconWidth, IconWidth);
            rewardNumText.Text = cell.MainTextStr;
            titleText.Text = cell.RewardBtnTextStr;
            cell.ActivityGoVisible = false;
        }
    }

    protected override void OnCreate() => claimButton.Clicked += () => row?.OnClickFreeRewardBtn();
}
