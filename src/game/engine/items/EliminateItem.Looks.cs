namespace EliminateModule;

// Sort order, masking and render layer are set on the item's root, and everything below inherits them.
// So a kind's extra sprites need no code: they give their node an OrderOffset, from -4 to 5.
public partial class EliminateItem
{
    public const int MaskLayer = 1;
    public const int NormalLayer = 0;

    /// <summary>The sort order of show layer 0 in the bottom row.</summary>
    public const int BaseOrder = -6000;

    /// <summary>Items that merge into a prop are lifted to about this order.</summary>
    public const int MergeOrder = -1600;

    private const int OrdersPerRow = 110;
    private const int OrdersPerLayer = 10;

    /// <summary>The node whose position is the item's position.</summary>
    protected Node waveTransform = null!;

    /// <summary>The visible part, which carries the main sprite and the animator.</summary>
    protected Node showGO = null!;

    protected SpriteRenderer showSpriteRenderer = null!;
    protected Masking curSpriteMaskType = Masking.Outside;

    /// <summary>Takes the parts that every item template has; called once, when the instance is built.</summary>
    public void SetRig(ItemRig rig) => (waveTransform, showGO, showSpriteRenderer) = (rig.Wave, rig.Show, rig.Main);

    public virtual Vector2 GetItemPosition() => waveTransform.WorldPosition;

    /// <summary>The picture of the piece that flies to a counter; null leaves it its own.</summary>
    public virtual Sprite? GetFlySprite() => null;

    public virtual void SetShowSpriteLayer(EliminateGrid grid) => SetShowSpriteLayer(OrderInRow(grid.HIndex));

    public virtual void SetShowSpriteLayer(int layer) => Node.Order = layer;

    /// <summary>Lifts the item over the board, keeping the order of rows among those that merge with it.</summary>
    public virtual void SetSyntheticItemShow() => SetShowSpriteLayer(MergeOrder + Node.EffectiveOrder / OrdersPerRow);

    public virtual void HideSpriteInsideGrid() => ChangeMasking(Masking.Outside);

    public virtual void ShowSpriteOutsideGrid() => ChangeMasking(Masking.None);

    public virtual void ShowSpriteOnlyInsideGrid() => ChangeMasking(Masking.Inside);

    /// <summary>Shows the item everywhere, only over the board's cells, or (outside) not at all.</summary>
    public virtual void SetSpriteMaskInteraction(Masking type)
    {
        curSpriteMaskType = type;
        Node.Masking = type == Masking.Inside ? EliminateMask.SpriteWithScreenMask : EliminateMask.NormalItemMask;
        Node.Scale = type == Masking.Outside ? Vector2.Zero : Vector2.One;
    }

    public virtual void SetSceneObjectMaskLayer() => ChangeLayer(Node, MaskLayer);

    public virtual void SetSceneObjectNormalLayer() => ChangeLayer(Node, NormalLayer);

    public static void ChangeLayer(Node node, int targetLayer) => node.Layer = targetLayer;

    public virtual void StartShakeAnim()
    {
    }

    public virtual void StopShakeAnim()
    {
    }

    public virtual void StartBornAnim()
    {
    }

    public virtual void StartPropBornAnim()
    {
    }

    /// <summary>Answers a fruitless tap, for kinds whose click effect is <see cref="EliminateClickEffectType.Self"/>.</summary>
    public virtual void StartClickItemAnim()
    {
    }

    /// <summary>Shows one renderer of a list and hides the others; an index outside the list hides all.</summary>
    protected static void ShowOnly(IReadOnlyList<Renderer> renderers, int index)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].Node.Active = i == index;
        }
    }

    protected int OrderInRow(int row) => BaseOrder + row * OrdersPerRow + (int)_showLayer * OrdersPerLayer;

    private void ChangeMasking(Masking type)
    {
        if (curSpriteMaskType != type)
        {
            SetSpriteMaskInteraction(type);
        }
    }
}
