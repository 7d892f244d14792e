/*
 * Keeps one pooled gift node gliding along a curve: StartAnim fetches it and hooks its button,
 * PlayMoveAnim sends it to endPoint and on arrival calls itself again from startPoint, and
 * CloseAnim undoes all of this. InitialUI must come before StartAnim, which takes the node from
 * the resource manager.
 */
namespace EliminateModule;

/// <summary>The gift that swings over the top of a level until it is tapped or the level ends.</summary>
public sealed class EliminateFreeGift : Component
{
    /// <summary>In world units: how far the curve's control point hangs below its ends.</summary>
    private const float LeastDip = 4;
    private const float MostDip = 6.4f;

    public required Node startPoint;
    public required Node endPoint;

    /// <summary>World units per second.</summary>
    public float moveSpeed = 0.5f;

    public Action? OnClickButtonEvent;

    private EliminateResourceManager resource = null!;
    private Node? freeGiftGo;

    protected override bool Ticks => false;

    public void InitialUI(EliminateResourceManager resources) => resource = resources;

    /// <summary>
    /// Closes a running gift first, so a second call replaces the node. The position is where the
    /// first pass starts; later passes begin at startPoint.
    /// </summary>
    public void StartAnim(Vector2 position)
    {
        CloseAnim();
        freeGiftGo = resource.GetInstance(EliminateConst.UI_FREEPROP, shouldActive: true);
        if (freeGiftGo is null)
        {
            return;
        }

        Node.Adopt(freeGiftGo).ResetTransform();
        freeGiftGo.Get<Button>()!.Clicked += OnClickGiftBtn;
        PlayMoveAnim(freeGiftGo, position);
    }

    public void CloseAnim()
    {
        if (freeGiftGo is not null)
        {
            // Unhooked and stopped before the release: the pool may hand this node out again, and
            // a leftover handler or OnComplete would still act on it.
            freeGiftGo.Get<Button>()!.Clicked -= OnClickGiftBtn;
            freeGiftGo.KillTweens();
            resource.ReleaseInstance(freeGiftGo);
            freeGiftGo = null;
        }
    }

    public Vector2 GetGiftPosition() => (freeGiftGo ?? Node).WorldPosition;

    private void OnClickGiftBtn() => OnClickButtonEvent?.Invoke();

    private void PlayMoveAnim(Node gift, Vector2 start)
    {
        var end = endPoint.WorldPosition;
        var corner = (start + end) / 2 - new Vector2(0, Chance.Jitter(LeastDip, MostDip));
        var path = Bezier.BezierPath(start, corner, end, out var length);
        gift.WorldPosition = start;
        // Length over speed keeps the pace even however deep the curve is: 9 units at 0.9 take 10
        // seconds.
        gift.MoveAlong(path, length / moveSpeed)
            .Eased(Ease.Linear)
            .OnComplete(() => PlayMoveAnim(gift, startPoint.WorldPosition));
    }
}
