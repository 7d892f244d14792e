namespace Q.Framework.MatchGame;

/// <summary>
/// A row of chests that a turn opens all at once: the first reward of the list shows in the tapped chest and the rest in
/// the chests after it, round the row. The won reward then flies out, and the row closes for the next turn.
/// </summary>
public sealed class LuckyDiveBoxEntry : Component
{
    private const float EffectDelay = 0.3f;
    private const float EffectSeconds = 1.5f;
    private const float FlightSeconds = 0.5f;
    private const float FlightScale = 0.6f;

    /// <summary>How far above the start the flight's curve bends: one world unit.</summary>
    private const float CornerRise = 1;

    public required LuckyDiveBoxButton[] boxButtons;
    public required Node effectGo;

    private bool isInit;

    public Action? OnClickButtonEvent { get; set; }

    protected override bool Ticks => false;

    /// <summary>The first chest marked as tapped, or the first chest.</summary>
    public int SelectedIndex => Math.Max(Array.FindIndex(boxButtons, box => box.isSelectBox), 0);

    public void InitialUI()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        foreach (var box in boxButtons)
        {
            box.InitialUI();
            box.OnClickButtonEvent = _ => OnClickButtonEvent?.Invoke();
        }
    }

    /// <summary>Opens every chest on one entry of the list each, null meaning empty; ends 1.8 s after it began.</summary>
    public Steps PlayOpenBoxAnim(IReadOnlyList<RewardInfo?> infos)
    {
        var tapped = SelectedIndex;
        for (var i = 0; i < boxButtons.Length; i++)
        {
            var info = infos.ElementAtOrDefault(i);
            boxButtons[(tapped + i) % boxButtons.Length]
                .StartRoutine(boxButtons[(tapped + i) % boxButtons.Length].PlayOpenBoxAnim(info is null, info));
        }

        yield return Wait.Seconds(EffectDelay);
        effectGo.WorldPosition = boxButtons[tapped].Node.WorldPosition;
        effectGo.Active = true;
        yield return Wait.Seconds(EffectSeconds);
        effectGo.Active = false;
    }

    /// <summary>Closes every chest; ends when the last one has closed.</summary>
    public Steps PlayCloseBoxAnim()
    {
        for (var i = 0; i < boxButtons.Length - 1; i++)
        {
            boxButtons[i].StartRoutine(boxButtons[i].PlayCloseBoxAnim());
        }

        yield return Wait.For(boxButtons[^1].PlayCloseBoxAnim());
    }

    /// <summary>Sends the tapped chest's content along a curve to a place; returns at once.</summary>
    public void PlayRewardMoveAnim(Vector2 endPosition)
    {
        var content = boxButtons[SelectedIndex].contentGo;
        var start = content.WorldPosition;
        var corner = new Vector2((start.X + endPosition.X) / 2, start.Y + CornerRise);
        content.MoveAlong(EliminateModule.Bezier.BezierPath(start, corner, endPosition, out _), FlightSeconds).Eased(Ease.Linear);
        content.ScaleTo(FlightScale, FlightSeconds).Eased(Ease.InCubic);
    }

    public void Clear()
    {
        effectGo.Active = false;
        Array.ForEach(boxButtons, box => box.Clear());
    }
}
