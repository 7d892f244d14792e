namespace Q.Framework.MatchGame;

/// <summary>
/// The home screen's fly-in: a token labelled "+n" pops up, flies along a curve into an event's button and the button
/// shakes. The event then books the points in its own landing, which fills the button's bar.
/// </summary>
public static class LiveEventFlyIn
{
    public const float PopSeconds = 0.2f;
    public const float PopWait = 0.3f;
    public const float FlightSeconds = 0.4f;
    public const float LandedScale = 0.4f;

    /// <summary>How far above the middle of the way the curve bends: one world unit.</summary>
    private const float CornerRise = 1;

    /// <summary>Starts the flight on the game's routines, independent of the button's life; the callback runs once.</summary>
    public static void Play(MainMenuEventEntry entry, int amount, Func<Steps> landing, Action? onDone) =>
        Routines.Start(Fly(entry, amount, landing, onDone));

    /// <summary>Tweens the button's fill from where it is to a value over the time, the bar showing at most full.</summary>
    public static Steps Fill(MainMenuEventEntry entry, float to, float seconds)
    {
        var from = entry.FillImage.FillAmount;
        Tweens.Float(from, Math.Clamp(to, 0, 1), seconds, value => entry.FillImage.FillAmount = value, entry.FillImage);
        yield return Wait.Seconds(seconds);
    }

    private static Steps Fly(MainMenuEventEntry entry, int amount, Func<Steps> landing, Action? onDone)
    {
        var token = entry.collectAnimMoveTrans;
        token.Active = false;
        entry.collectAnimFinishEffect.Active = false;
        entry.collectAnimGo.Active = true;
        token.WorldPosition = entry.collectAnimStartPoint.WorldPosition;
        entry.collectStarNumText.Text = $"+{amount}";
        yield return Wait.Frame;

        token.Scale = Vector2.Zero;
        token.Active = true;
        token.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(PopWait);

        var (start, end) = (entry.collectAnimStartPoint.WorldPosition, entry.collectAnimGo.WorldPosition);
        var corner = (start + end) / 2 + new Vector2(0, CornerRise);
        token.MoveAlong(entry.BezierPath(start, corner, end, out _), FlightSeconds).Eased(Ease.OutSine);
        token.ScaleTo(LandedScale, FlightSeconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(FlightSeconds);

        entry.PlayShakeAnim();
        token.Active = false;
        entry.collectAnimFinishEffect.Active = true;
        yield return Wait.For(landing());

        entry.collectAnimGo.Active = false;
        onDone?.Invoke();
    }
}
