namespace Q.Framework.MatchGame;

/// <summary>
/// One chest of an event's row: tapped, it opens on a reward or on nothing, and closes again for the next turn. What
/// shows inside is its content, which a won reward flies away on.
/// </summary>
public sealed class LuckyDiveBoxButton : Component
{
    public const string OpenClip = "open";
    public const string CloseClip = "close";

    private const float ContentPopSeconds = 0.3f;

    public required Button openButton;
    public required Animator boxAnimator;
    public required Image boxImage;
    public required Sprite? closeBoxSprite;
    public required Node contentGo;
    public required Node failGo;
    public required Node rewardGo;
    public required Image rewardIcon;
    public required Label rewardNumText;

    public bool isSelectBox;
    private bool isInit;

    public Action<LuckyDiveBoxButton>? OnClickButtonEvent { get; set; }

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

    public Node MoveTrans => contentGo;

    public bool IsSelectOpen => isSelectBox;

    protected override bool Ticks => false;

    public void InitialUI()
    {
        if (!isInit)
        {
            isInit = true;
            openButton.Clicked += OnClick;
        }
    }

    /// <summary>Opens on the reward, or on the empty look when it fails; the content pops halfway through.</summary>
    public Steps PlayOpenBoxAnim(bool isFailure, RewardInfo? info)
    {
        ResetContent(scale: 0);
        if (!isFailure && info is not null)
        {
            rewardIcon.Sprite = GameStart.Instance.SpriteData.GetSprite(info.item.IconID);
            rewardNumText.Text = MatchGameUtil.KnapsackItemNumToString(info.item.KnapsackItemType, info.num);
        }

        (failGo.Active, rewardGo.Active) = (isFailure, !isFailure);
        boxAnimator.Enabled = true;
        var length = boxAnimator.Play(OpenClip);
        yield return Wait.Seconds(length / 2);
        contentGo.ScaleTo(1, ContentPopSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(length / 2);
        boxAnimator.Enabled = false;
    }

    /// <summary>The picked chest's content has flown away; the others shrink back in as the lid comes down.</summary>
    public Steps PlayCloseBoxAnim()
    {
        ResetContent(scale: isSelectBox ? 0 : 1);
        if (!isSelectBox)
        {
            contentGo.ScaleTo(0, ContentPopSeconds).Eased(Ease.OutBack);
        }

        boxAnimator.Enabled = true;
        yield return Wait.Seconds(boxAnimator.Play(CloseClip));
        Closed();
    }

    /// <summary>Back to closed at once.</summary>
    public void Clear()
    {
        Closed();
        ResetContent(scale: 1);
    }

    private void Closed()
    {
        boxAnimator.Enabled = false;
        boxImage.Sprite = closeBoxSprite;
        (boxImage.Node.Position, boxImage.Node.Scale, boxImage.Node.Rotation) = (Vector2.Zero, Vector2.One, 0);
        isSelectBox = false;
        failGo.Active = rewardGo.Active = false;
    }

    private void ResetContent(float scale)
    {
        contentGo.KillTweens();
        (contentGo.Position, contentGo.Scale, contentGo.Rotation) = (Vector2.Zero, new Vector2(scale), 0);
    }

    private void OnClick()
    {
        isSelectBox = true;
        OnClickButtonEvent?.Invoke(this);
    }
}
