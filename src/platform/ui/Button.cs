namespace Tallowmere.Platform;

/// <summary>A hit area that squashes under a press and reports clicks.</summary>
public class Button : HitArea, IPressHandler
{
    private static readonly Vector2 Squash = new(0.95f, 0.9f);

    private Tween? motion;
    private Vector2 restScale;

    public event Action? Clicked;

    /// <summary>When off, the button still stops clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for blockers and other areas that should not move.</summary>
    public bool Squashes { get; init; } = true;

    public void OnPress()
    {
        if (Interactable && Squashes)
        {
            restScale = motion is null ? Node.Scale : restScale;
            Animate(Node.ScaleTo(restScale * Squash, 0.06f));
        }
    }

    public void OnRelease()
    {
        if (motion is not null)
        {
            Animate(Node.ScaleTo(restScale, 0.2f).Eased(Ease.OutBack).OnComplete(() => motion = null));
        }
    }

    public virtual void OnClick()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        if (motion is not null)
        {
            Animate(null);
            Node.Scale = restScale;
        }
    }

    private void Animate(Tween? next)
    {
        motion?.Kill();
        motion = next;
    }
}
