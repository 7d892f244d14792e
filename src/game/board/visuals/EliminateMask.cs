namespace EliminateModule;

/// <summary>The mask in the shape of the board's cells, which hides items while they fall across a hole.</summary>
public class EliminateMask : Component
{
    public const Masking NormalItemMask = Masking.None;

    private const int LowestItemOrder = EliminateItem.BaseOrder - 100;
    private const int HighestItemOrder = EliminateItem.MergeOrder + 100;

    private Node? shapes;

    /// <summary>How an item that is to show only over cells is drawn; unmasked on a board that has no mask.</summary>
    public static Masking SpriteWithScreenMask { get; private set; }

    protected override bool Ticks => false;

    public static void Reset() => SpriteWithScreenMask = NormalItemMask;

    public void InitialMask() => SpriteWithScreenMask = shapes == null ? NormalItemMask : Masking.Inside;

    public void SetSpriteWithScreenMask(EliminatePage page, bool isCreate)
    {
        Clear();
        shapes = isCreate ? EliminateUtility.CreateGridsMask(page, LowestItemOrder, HighestItemOrder) : null;
        InitialMask();
    }

    public void Clear()
    {
        shapes?.Destroy();
        shapes = null;
        Reset();
    }
}
