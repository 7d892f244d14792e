/*
 * Gives a colour box a last life that has no colour. Above life 1 a hit takes a colour through the
 * base class; at life 1 groups are shut out, and the next hit breaks the box. The inherited
 * HitItem lowers the life before it asks for effects and hit info, so those overrides see 0 on the
 * breaking hit.
 */
namespace EliminateModule;

/// <summary>A colour box with one life more: the emptied box, which only a prop breaks and no target counts.</summary>
public sealed class EliminateHamburgerBoxItem : EliminateBoxColorItem
{
    private bool canBeNearDestroy;

    public override void InitialItem()
    {
        base.InitialItem();
        // Works on a copy, so that a new start undoes the closing done in ReduceOneLifeValue.
        canBeNearDestroy = _canBeNearDestroy;
    }

    public override bool IsCanBeNearDestroy(EliminateItemType destroyItemType) =>
        itemController?.IsCanBeNearDestroy(destroyItemType) ?? (canBeNearDestroy && base.IsCanBeNearDestroy(destroyItemType));

    public override void ReduceOneLifeValue()
    {
        base.ReduceOneLifeValue();
        // With four colours the life starts at 5 and reaches 1 as the fourth goes. The &= never
        // reopens a box that was closed from the start.
        canBeNearDestroy &= lifeValue != 1;
    }

    public override EliminateHitItemBackInfo? GetHitItemBackInfo()
    {
        if (lifeValue > 0)
        {
            return base.GetHitItemBackInfo();
        }

        var back = NewHitItemBackInfo();
        back.isNeedCollection = false;
        back.isFlyAnim = false;
        return back;
    }

    protected override bool TryTakeLayer(EliminateItemType hitItemType) => lifeValue <= 1 || base.TryTakeLayer(hitItemType);

    protected override void PlayLifeChangeEffectAnim()
    {
        if (lifeValue > 0)
        {
            base.PlayLifeChangeEffectAnim();
        }
        else
        {
            // The base method would play the last colour's effect again here, because
            // lastDestroyItemType still holds it.
            PlayCrush(0, GetItemPosition());
        }
    }
}
