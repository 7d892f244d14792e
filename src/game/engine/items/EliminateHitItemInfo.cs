namespace EliminateModule;

/// <summary>One hit delivered to one item.</summary>
public class EliminateHitItemInfo
{
    public EliminateHitType hitType;

    /// <summary>The colour of the cleared group, or the type of the firing prop.</summary>
    public EliminateItemType hitItemType;

    /// <summary>The number of the item that started the reaction; all hits of one reaction share it.</summary>
    public int itemNo;

    /// <summary>False for tiles that merge into a prop instead of bursting.</summary>
    public bool isPlayDestroyAnim = true;

    /// <summary>Lives to take, for the kinds that can lose several at once.</summary>
    public int hitValue = 1;

    public EliminateItem? attackedItem;
}
