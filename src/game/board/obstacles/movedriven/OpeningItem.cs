namespace EliminateModule;

/// <summary>A move-driven obstacle that is either open or shut, with a picture and an animation for each.</summary>
public abstract class OpeningItem : MoveDrivenItem
{
    public const string AnimName = "anim";

    private const int ClosingSound = 1;
    private const int OpeningSound = 2;

    /// <summary>The open look, then the shut one.</summary>
    public required SpriteRenderer[] stateSprites;

    public required Animator openAnim;
    public required Animator closeAnim;

    private readonly VisionTimer.Handle timeHandle = new();

    public abstract bool IsOpen { get; }

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        OnEffectEnd();
        SetShowSprite();
    }

    public override void Clear()
    {
        base.Clear();
        timeHandle.Cancel();
    }

    protected void ShowChange()
    {
        SetShowSprite();
        PlayEffect();
    }

    protected virtual void PlayEffect()
    {
        PlayItemSound(IsOpen ? OpeningSound : ClosingSound);
        timeHandle.Cancel();
        VisionTimer.In(StartStateAnim(), OnEffectEnd, timeHandle);
    }

    /// <summary>Lets the animation of the present state stand in for its picture, and returns its length.</summary>
    protected float StartStateAnim()
    {
        HideAnims();
        stateSprites.SetEnabled(false);
        return (IsOpen ? openAnim : closeAnim).Appear();
    }

    private void SetShowSprite() => ShowOnly(stateSprites, IsOpen ? 0 : 1);

    private void OnEffectEnd()
    {
        stateSprites.SetEnabled(true);
        HideAnims();
    }

    private void HideAnims() => openAnim.Node.Active = closeAnim.Node.Active = false;
}
