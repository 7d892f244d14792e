namespace Q.Framework.MatchGame;

/// <summary>The badge with the extra moves. For more than five, the difference pops up, flies in and the badge changes.</summary>
public sealed class AddStepAnimEntry : Component
{
    /// <summary>The numbers of moves that can be on offer.</summary>
    public static readonly int[] AddStepIndex = [5, 10, 15, 20, 25, 30];

    /// <summary>One for each of <see cref="AddStepIndex"/>.</summary>
    public required Image[] addStepIcons;
    public required Node effectGo;
    public required Image effectImage;
    public required Node endEffectGo;
    public required Vector2 movePosition;

    protected override bool Ticks => false;

    public void SetStepNum(int num)
    {
        foreach (var (icon, moves) in addStepIcons.Zip(AddStepIndex))
        {
            icon.Node.Active = moves == num;
        }
    }

    public Image GetStepNumIcon(int num) => addStepIcons[Math.Max(0, Array.IndexOf(AddStepIndex, num))];

    public void PlayAnim(int stepNum, Action? onChangeStepCallback, Action? onFinishCallback)
    {
        if (stepNum != AddStepIndex[0])
        {
            StartRoutine(PlayMoveAnim(stepNum, onChangeStepCallback, onFinishCallback));
            return;
        }

        SetStepNum(stepNum);
        onChangeStepCallback?.Invoke();
        onFinishCallback?.Invoke();
    }

    /// <summary>A window that is hidden in mid-flight must not come back with the effects still up.</summary>
    protected override void OnEnable() => effectGo.Active = endEffectGo.Active = false;

    private Steps PlayMoveAnim(int stepNum, Action? onChangeStepCallback, Action? onFinishCallback)
    {
        effectImage.Sprite = GetStepNumIcon(stepNum - AddStepIndex[0]).Sprite;
        (effectGo.Position, effectGo.Scale, effectGo.Active) = (movePosition, Vector2.Zero, true);
        effectGo.ScaleTo(1.1f, 0.3f).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);

        effectGo.ScaleTo(1.4f, 0.2f).Eased(Ease.OutBack);
        effectGo.MoveTo(Vector2.Zero, 0.4f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(0.2f);
        effectGo.ScaleTo(1, 0.2f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(0.2f);

        endEffectGo.Active = true;
        addStepIcons[0].Node.Active = false;
        GetStepNumIcon(stepNum).Node.Active = true;
        effectGo.Active = false;
        onChangeStepCallback?.Invoke();
        yield return Wait.Seconds(0.5f);

        endEffectGo.Active = false;
        onFinishCallback?.Invoke();
    }
}
