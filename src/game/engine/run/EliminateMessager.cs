namespace EliminateModule;

/// <summary>Turns the events of an animator's clips into three callbacks. A clip names one of the constants below.</summary>
public sealed class EliminateMessager : Component
{
    public const string Start = nameof(OnAnimaStart);
    public const string Middle = nameof(OnAnimaMiddle);
    public const string Finish = nameof(OnAnimaFinish);

    /// <summary>The animator of the same node, unless the template names another.</summary>
    public Animator? animator;

    private Action? onAnimaStartEvent;
    private Action? onAnimaMiddleEvent;
    private Action? onAnimaFinishEvent;

    protected override bool Ticks => false;

    public void SetCommonAnimaCallback(Action? start, Action? middle, Action? finish) =>
        (onAnimaStartEvent, onAnimaMiddleEvent, onAnimaFinishEvent) = (start, middle, finish);

    public void OnAnimaStart() => onAnimaStartEvent?.Invoke();

    public void OnAnimaMiddle() => onAnimaMiddleEvent?.Invoke();

    public void OnAnimaFinish() => onAnimaFinishEvent?.Invoke();

    protected override void OnCreate()
    {
        animator ??= Node.Get<Animator>();
        animator?.Signaled += Relay;
    }

    /// <summary>Any other event that a clip names is ignored.</summary>
    private void Relay(string eventName)
    {
        switch (eventName)
        {
            case Start:
                OnAnimaStart();
                break;
            case Middle:
                OnAnimaMiddle();
                break;
            case Finish:
                OnAnimaFinish();
                break;
        }
    }
}
