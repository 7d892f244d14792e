namespace EliminateModule;

/// <summary>A hit only opens it. It can then be hurt until it shuts again, at the end of the next move.</summary>
public abstract class ShyItem : OpeningItem
{
    private bool isOpen;

    public override bool IsOpen => isOpen;

    public override void InitialItem()
    {
        base.InitialItem();
        isOpen = false;
    }

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        if (isOpen || dying || !IsInPlay)
        {
            return base.HitItem(hitInfo);
        }

        isOpen = true;
        MarkChanged();
        ShowChange();
        return null;
    }

    protected override void ChangeAfterMove()
    {
        if (isOpen)
        {
            isOpen = false;
            ShowChange();
        }
    }
}
