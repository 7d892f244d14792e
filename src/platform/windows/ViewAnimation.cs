namespace Tallowmere.Platform;

/// <summary>An animation of the view on the same node, which it joins when it is enabled.</summary>
public abstract class ViewAnimation(AnimationType type) : Component
{
    public AnimationType Type { get; } = type;

    public bool IsPlaying { get; private set; }

    protected override bool Ticks => false;

    /// <summary>Plays, and waits for the end; an animation that is switched off or destroyed has ended.</summary>
    public Wait PlayToEnd()
    {
        Play();
        return Wait.Until(() => !IsPlaying || !IsRunning);
    }

    public ViewAnimation Play()
    {
        IsPlaying = true;
        OnPlay();
        return this;
    }

    /// <summary>Has to lead to <see cref="Finish"/>.</summary>
    protected abstract void OnPlay();

    protected void Finish() => IsPlaying = false;

    protected override void OnEnable()
    {
        switch (Type, Node.Get<View>())
        {
            case (AnimationType.EnterAnimation, { } view):
                view.EnterAnimation = this;
                break;
            case (AnimationType.ExitAnimation, { } view):
                view.ExitAnimation = this;
                break;
            case (AnimationType.ActivationAnimation, Window window):
                window.ActivationAnimation = this;
                break;
            case (AnimationType.PassivationAnimation, Window window):
                window.PassivationAnimation = this;
                break;
        }
    }
}
