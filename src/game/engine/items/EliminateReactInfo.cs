namespace EliminateModule;

/// <summary>One group or prop action, found by the rules and carried out by the reactions.</summary>
public class EliminateReactInfo
{
    public EliminateGrid? clickGrid;
    public EliminateItemType matchType;
    public EliminateItem[]? matchItems;

    /// <summary>The prop that the group or combination creates, or <see cref="EliminateItemType.None"/>.</summary>
    public EliminateItemType syntheticType;

    public EliminateGrid? syntheticGrid;

    /// <summary>The prop to fire; after a merge, the newly born one.</summary>
    public EliminateItem? propItem;

    public EliminateItem[]? syntheticPropItems;
    public EliminateGrid[]? syntheticPropGrids;
}
