/*
 * Runs one box through its states: hidden small, grown and tappable, then opened. PlayAppearAnim
 * resets it and leads into PlayIdleAnim, which lets taps through to OnClickOpenEvent. The box does
 * not choose its reward: the owner draws one and calls PlayOpenAnim, after which IsGetReward tells
 * the owner to skip this box.
 */
namespace Q.Framework.MatchGame;

/// <summary>One of the festival's daily boxes: it rises, waits bobbing for a tap, and opens on its reward.</summary>
public sealed class DailyVideoBoxView : Component
{
    private const float AppearSeconds = 0.4f;
    private const float RewardDelay = 0.5f;
    private const float RewardSeconds = 0.3f;

    public required Node rewardGo;
    public required Image rewardIcon;
    public required Label rewardNum;
    public required Node endPosition;
    public required Image boxImage;
    public required Button clickBtn;

    private bool isGetReward;
    private bool isAnimFinish;
    private bool isInit;

    public Action<DailyVideoBoxView>? OnClickOpenEvent { get; set; }

    public bool IsGetReward => isGetReward;

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>
    /// No per-frame update is needed, as the motion comes from tweens and one timer.
    /// </summary>
    protected override bool Ticks => false;

    public void InitialUI()
    {
        // PlayAppearAnim calls this on every showing; without the flag each one would add another
        // click handler.
        if (!isInit)
        {
            isInit = true;
            clickBtn.Clicked += OnClickButton;
        }
    }

    public void PlayAppearAnim()
    {
        InitialUI();
        (isGetReward, isAnimFinish, rewardGo.Active) = (false, false, false);
        boxImage.Sprite = Art.Get(LuckyDiveBoxTemplate.ClosedArt);
        // A tween left from an earlier showing would otherwise fight the new growth from zero.
        boxImage.Node.KillTweens();
        boxImage.Node.Scale = Vector2.Zero;
        boxImage.Node.ScaleTo(Vector2.One, AppearSeconds).Eased(Ease.OutBack).OnComplete(PlayIdleAnim);
    }

    public void PlayIdleAnim()
    {
        isAnimFinish = true;
        boxImage.Node.PunchScale(new Vector2(0.06f), 1.2f, swings: 2);
    }

    public void OnClickButton()
    {
        // Taps count only between the end of the growth and the opening.
        if (isAnimFinish && !isGetReward)
        {
            OnClickOpenEvent?.Invoke(this);
        }
    }

    /// <summary>The box opens and its reward pops out towards its place above it.</summary>
    public void PlayOpenAnim(Sprite? sprite, string count)
    {
        isGetReward = true;
        // The idle punch may be stopped halfway, so the scale is put back to full size by hand.
        boxImage.Node.KillTweens();
        boxImage.Node.Scale = Vector2.One;
        boxImage.Sprite = Art.Get(LuckyDiveBoxTemplate.OpenArt);
        (rewardIcon.Sprite, rewardNum.Text) = (sprite, count);
        rewardGo.Scale = Vector2.Zero;
        rewardGo.LocalPosition = Vector2.Zero;
        rewardGo.Active = true;
        // The reward starts to move after 0.5 s and arrives 0.3 s later, 0.8 s in all; the box may
        // be destroyed during the wait, hence the check.
        VisionTimer.In(RewardDelay, () =>
        {
            if (!IsDestroyed)
            {
                rewardGo.ScaleTo(Vector2.One, RewardSeconds);
                rewardGo.MoveTo(endPosition.LocalPosition, RewardSeconds);
            }
        });
    }
}
