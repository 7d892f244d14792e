namespace Q.Framework.MatchGame;

/// <summary>A progress entry of the success window: a titled bar that leads to a reward.</summary>
public sealed class SuccessViewServiceEntry : View
{
    private const float SecondsPerBar = 0.8f;
    private const float LeastSeconds = 0.3f;
    private const float FinishPause = 0.2f;

    public required Label titleText;
    public required Label numText;
    public required Image progressImage;
    public required Image rewardImage;

    /// <summary>What an entry collects, and the amount of its reward; an entry without them leaves them out.</summary>
    public Image? targetImage;
    public Label? rewardNumText;

    public Sprite? TargetSprite
    {
        get => targetImage?.Sprite;
        set => targetImage?.Sprite = value;
    }

    public Sprite? RewardSprite
    {
        get => rewardImage.Sprite;
        set => rewardImage.Sprite = value;
    }

    public string RewardNumStr
    {
        get => rewardNumText?.Text ?? "";
        set => rewardNumText?.Text = value;
    }

    public Vector2 TargetPosition => (targetImage ?? rewardImage).Node.WorldPosition;

    /// <summary>The bar runs from start to end of total; the text may pass the total while the bar stays full.</summary>
    public Steps PlayProgressAnim(int startNum, int endNum, int totalNum)
    {
        var from = (float)startNum / totalNum;
        var to = Math.Min((float)endNum / totalNum, 1);
        (ProgressValue, NumTextStr) = (from, $"{startNum}/{totalNum}");
        var seconds = Math.Max((to - from) * SecondsPerBar, LeastSeconds);
        yield return Wait.For(Tweens.Float(from, to, seconds, value =>
            (ProgressValue, NumTextStr) = (value, $"{(int)(totalNum * value)}/{totalNum}"), this));
        NumTextStr = $"{endNum}/{totalNum}";
        yield return Wait.Seconds(FinishPause);
    }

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
        set
        {
            rewardImage.Node.Active = value;
            rewardNumText?.Node.Active = value;
        }
    }

    public Vector2 RewardPosition => rewardImage.Node.WorldPosition;
}
