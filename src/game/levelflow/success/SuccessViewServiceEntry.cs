namespace Q.Framework.MatchGame;

/// <summary>A progress entry of the success window: a titled bar that leads to a reward.</summary>
public sealed class SuccessViewServiceEntry : View
{
    public required Label titleText;
    public required Label numText;
    public required Image progressImage;
    public required Image rewardImage;

    public string TitleTextStr
    {
        get => titleText.Text;
        set => titleText.Text = value;
    }

    public string NumTextStr
    {
        get => numText.Text;
        set => numText.Text = value;
    }

    public float ProgressValue
    {
        get => progressImage.FillAmount;
        set => progressImage.FillAmount = value;
    }

    public bool RewardVisible
    {
        get => rewardImage.Node.Active;
        set => rewardImage.Node.Active = value;
    }

    public Vector2 RewardPosition => rewardImage.Node.WorldPosition;
}
