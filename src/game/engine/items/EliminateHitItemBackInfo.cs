namespace EliminateModule;

/// <summary>What an item reports about a hit.</summary>
public class EliminateHitItemBackInfo
{
    public bool isDestroy;
    public bool isNeedCollection;
    public bool isFlyAnim;
    public bool isCreateNewItem;
    public EliminateItemType itemType;
    public EliminateItemType matchType;
    public EliminateItemType targetType;
    public int itemNo;
    public required EliminateGrid parentGrid;
    public string destroyEffectName = "";
    public Vector2 itemPosition;

    /// <summary>One entry per piece that flies off; without any, one piece leaves from <see cref="itemPosition"/>.</summary>
    public List<EliminateCollectItemInfo>? collectList;
}
