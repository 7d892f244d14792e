namespace Q.Framework.MatchGame;

/// <summary>
/// The success window's flight of collected pieces: a shade fades in, the pieces pop up with their count (merging with
/// the double badge while the buff runs) and fly along a curve into the progress bar; a paid reward flies back out and
/// shrinks away. It holds no logic of its own; the success window orders the steps.
/// </summary>
public sealed class SuccessDailyActivityEntry : Component
{
    public const float MaskSeconds = 0.3f;
    private const float MoveSeconds = 0.5f;
    private const float AppearSeconds = 0.5f;
    private const float BadgeOffset = 100;
    private const float CurveLift = 100;

    public required Node maskImage;
    public required Label numText;
    public required Image rewardImage;
    public required Node rewardGo;
    public required Node doubleGo;
    public required Node effectGo;

    public string NumTextStr
    {
        get => numText.Text;
        set => numText.Text = value;
    }

    public Sprite? RewardSprite
    {
        get => rewardImage.Sprite;
        set => rewardImage.Sprite = value;
    }

    public bool RewardVisible
    {
        get => rewardGo.Active;
        set => rewardGo.Active = value;
    }

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>The point of the quadratic curve at the rate, which is not clamped.</summary>
    public static Vector2 GetBesierRateValue(Vector2 start, Vector2 corner, Vector2 end, float rate)
    {
        var a = start + (corner - start) * rate;
        var b = corner + (end - corner) * rate;
        return a + (b - a) * rate;
    }

    public Steps PlayMaskAnim(bool isShow)
    {
        Visible = true;
        maskImage.Alpha = isShow ? 0 : 1;
        yield return Wait.For(Tweens.Float(maskImage.Alpha, isShow ? 1 : 0, MaskSeconds, alpha => maskImage.Alpha = alpha, this));
        if (!isShow)
        {
            Visible = false;
        }
    }

    /// <summary>The pieces and the badge pop up apart, slide together, and the badge is gone 0.6 s after the start.</summary>
    public Steps PlayDoubleAnim()
    {
        (rewardGo.Active, rewardGo.Scale, rewardGo.Position) = (true, Vector2.Zero, new Vector2(-BadgeOffset, 0));
        (doubleGo.Active, doubleGo.Scale, doubleGo.Position) = (true, Vector2.Zero, new Vector2(BadgeOffset, 0));
        effectGo.Active = false;
        Tweens.Float(0, 1, 0.3f, s => rewardGo.Scale = doubleGo.Scale = new Vector2(s), this);
        yield return Wait.Seconds(0.4f);
        Tweens.Float(BadgeOffset, 0, 0.15f,
            x => (rewardGo.Position, doubleGo.Position) = (new Vector2(-x, 0), new Vector2(x, 0)), this);
        effectGo.Active = true;
        yield return Wait.Seconds(0.1f);
        Tweens.Float(1, 0, 0.1f, s => doubleGo.Scale = new Vector2(s), this);
        yield return Wait.Seconds(0.1f);
        doubleGo.Active = false;
    }

    /// <summary>The pieces fly from the middle into the bar's target, shrinking to half.</summary>
    public Steps TargetMoveAnim(Vector2 end, bool isPlayAppearAim)
    {
        RewardVisible = true;
        (rewardGo.Scale, rewardGo.Position) = (Vector2.Zero, Vector2.Zero);
        var start = rewardGo.WorldPosition;
        var corner = new Vector2((start.X + end.X) / 2, start.Y + CurveLift);
        if (isPlayAppearAim)
        {
            Tweens.Float(0, 1, AppearSeconds, s => rewardGo.Scale = new Vector2(s), this);
            yield return Wait.Seconds(1);
        }
        else
        {
            rewardGo.Scale = Vector2.One;
            yield return Wait.Seconds(0.5f);
        }

        foreach (var step in Move(start, corner, end, 1, 0.5f))
        {
            yield return step;
        }

        RewardVisible = false;
    }

    /// <summary>A paid reward flies from the bar's reward back to the middle, grows, and shrinks away.</summary>
    public Steps RewardMoveAnim(Vector2 start)
    {
        RewardVisible = true;
        (rewardGo.Scale, rewardGo.Position) = (Vector2.Zero, Vector2.Zero);
        var end = rewardGo.WorldPosition;
        var corner = new Vector2((start.X + end.X) / 2, end.Y + CurveLift);
        foreach (var step in Move(start, corner, end, 0.5f, 1))
        {
            yield return step;
        }

        rewardGo.WorldPosition = end;
        yield return Wait.Seconds(0.5f);
        Tweens.Float(1, 0, 0.5f, s => rewardGo.Scale = new Vector2(s), this);
        yield return Wait.Seconds(0.5f);
        RewardVisible = false;
    }

    private Steps Move(Vector2 start, Vector2 corner, Vector2 end, float fromScale, float toScale)
    {
        var midScale = (fromScale + toScale) / 2;
        for (var time = 0f; time / MoveSeconds < 1; time += GameTime.Delta)
        {
            var rate = time / MoveSeconds;
            rewardGo.WorldPosition = GetBesierRateValue(start, corner, end, rate);
            rewardGo.Scale = new Vector2(GetBesierRateValue(new(fromScale), new(midScale), new(toScale), rate).X);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }
}
