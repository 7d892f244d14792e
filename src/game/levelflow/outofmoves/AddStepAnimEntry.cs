namespace Q.Framework.MatchGame;

/// <summary>The badge with the extra moves. For more than five, the difference pops up, flies in and the badge changes.</summary>
public sealed class AddStepAnimEntry : Component
{
    private const int Least = MatchGameConst.AddMinStepCountAfterFailled;

    public required Label badgeText;
    public required Node effectGo;
    public required Label effectText;
    public required Node endEffectGo;
    public required Vector2 movePosition;

    protected override bool Ticks => false;

    public void SetStepNum(int num)
    {
        badgeText.Text = $"+{num}";
        effectGo.Active = false;
    }

    public void PlayAnim(int stepNum, Action? onChangeStepCallback, Action? onFinishCallback)
    {
        if (stepNum != Least)
        {
            StartRoutine(PlayMoveAnim(stepNum, onChangeStepCallback, onFinishCallback));
            return;
        }

        SetStepNum(Least);
        onChangeStepCallback?.Invoke();
        onFinishCallback?.Invoke();
    }

    private Steps PlayMoveAnim(int stepNum, Action? onChangeStepCallback, Action? onFinishCallback)
    {
        effectText.Text = $"+{stepNum - Least}";
        (effectGo.Position, effectGo.Scale, effectGo.Active) = (movePosition, Vector2.Zero, true);
        effectGo.ScaleTo(1.1f, 0.3f).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);

        effectGo.ScaleTo(1.4f, 0.2f).Eased(Ease.OutBack);
        effectGo.MoveTo(Vector2.Zero, 0.4f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(0.2f);
        effectGo.ScaleTo(1, 0.2f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(0.2f);

        endEffectGo.Active = true;
        SetStepNum(stepNum);
        onChangeStepCallback?.Invoke();
        yield return Wait.Seconds(0.5f);

        endEffectGo.Active = false;
        onFinishCallback?.Invoke();
    }
}
