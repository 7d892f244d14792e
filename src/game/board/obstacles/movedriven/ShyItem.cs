namespace EliminateModule;

/// <summary>A hit only opens it. It can then be hurt until it shuts again, at the end of the next move.</summary>
public abstract class ShyItem : OpeningItem
{
    public override void InitialItem()
    {
        base.InitialItem();
        SetOpen(false);
    }

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        if (IsOpen || dying || !IsInPlay)
        {
            return base.HitItem(hitInfo);
        }

        SetOpen(true);
        MarkChanged();
        ShowChange();
        return null;
    }

    protected abstract void SetOpen(bool isOpen);

    protected override void ChangeAfterMove()
    {
        if (IsOpen)
        {
            SetOpen(false);
            ShowChange();
        }
    }
}
