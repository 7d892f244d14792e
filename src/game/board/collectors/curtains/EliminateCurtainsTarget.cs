/*
 * Drives one badge: its icon, its remaining number and its tick. SetTargetIcon asks for the icon
 * by event and OnCreateTargetFinish receives it; Hide gives it back by event. The badge holds one
 * icon at a time, so Hide belongs between two calls of SetTargetIcon.
 */
using System.Globalization;

namespace EliminateModule;

/// <summary>A badge on a curtain: what it wants, and how many more.</summary>
public class EliminateCurtainsTarget : Component
{
    public const string BounceAnimName = "bounce";

    public required Node targetIconParent;

    /// <summary>The tick of a badge that is full.</summary>
    public required Node hookGo;

    public required Label targetNumText;
    public required Animator animator;

    private Node? targetGo;

    protected override bool Ticks => false;

    public void Show(int num)
    {
        Node.Active = true;
        hookGo.Active = num <= 0;
        targetNumText.Text = num > 0 ? num.ToString(CultureInfo.InvariantCulture) : "";
    }

    public void Bounce() => animator.Play(BounceAnimName);

    public void SetTargetIcon(EliminateItemType itemType) => EventManager.TriggerEvent<EliminateItemType, Action<Node?>?>(
        EliminateEventConst.GameGetInternalCollectItemInstanceEvent, itemType, OnCreateTargetFinish);

    public void Hide()
    {
        animator.Stop();
        Node.Active = false;
        if (targetGo != null)
        {
            EventManager.TriggerEvent(EliminateEventConst.GameReleaseInstanceEvent, targetGo);
            // Forgetting the icon keeps a second Hide from releasing it again.
            targetGo = null;
        }
    }

    private void OnCreateTargetFinish(Node? icon)
    {
        // Kept so that Hide can release it; a null icon leaves the badge with nothing to give
        // back.
        targetGo = icon;
        icon?.SetParent(targetIconParent);
        icon?.ResetTransform();
    }
}
