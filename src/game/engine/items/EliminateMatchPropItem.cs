/*
 * Keeps a prop's glow in step with its group and silences its animator before the closing
 * animations. InitialAnimator has to run before the animator can be used; until then the field is
 * null and the calls on it do nothing.
 */
namespace EliminateModule;

/// <summary>A rocket, bomb, colour ball or combination on the board. It glows while it touches another prop.</summary>
public class EliminateMatchPropItem : EliminateItem
{
    public const string BornAnimName = "born";

    private const float GrowTime = 0.5f;

    public required Node lightGO;

    protected Animator? animator;

    public enum MatchPropShowState
    {
        None,
        Connected,
    }

    public MatchPropShowState CurShowState { get; private set; }

    public override void InitialItem()
    {
        base.InitialItem();
        CurShowState = MatchPropShowState.None;
    }

    public override void InitialAnimator()
    {
        animator = showGO.Get<Animator>();
        animator?.Enabled = true;
    }

    /// <summary>
    /// A count of 1 gives None and turns the light off; 2 or more gives Connected and turns it on.
    /// </summary>
    public override void ConnectedTheSameElement(int connectedNum)
    {
        CurShowState = connectedNum > 1 ? MatchPropShowState.Connected : MatchPropShowState.None;
        lightGO.Active = CurShowState == MatchPropShowState.Connected;
    }

    public override void StartPropBornAnim()
    {
        // Zero first, so that the tween grows the prop from nothing.
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(1, GrowTime);
    }

    public override void StartDyingAnim()
    {
        animator?.Enabled = false;
        base.StartDyingAnim();
    }

    public override void StartSyntheticAnim()
    {
        animator?.Enabled = false;
        base.StartSyntheticAnim();
    }

    public override Sprite? GetFlySprite() => showSpriteRenderer.Sprite;
}
