namespace EliminateModule;

/// <summary>Loses one life to a group or prop, however many of its cells that reaches.</summary>
public sealed class EliminateElephantItem : EliminateMultiLevelItem
{
    public const string HitAnimName = "hititem";

    private readonly HashSet<int> triggerHitItemNoList = [];

    public override void InitialItem()
    {
        base.InitialItem();
        triggerHitItemNoList.Clear();
    }

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo) =>
        triggerHitItemNoList.Add(hitInfo.itemNo) ? base.HitItem(hitInfo) : null;
}
