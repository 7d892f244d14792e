/*
 * Keeps a potion in one of six colours and moves it on when MoveDrivenItem calls ChangeAfterMove.
 * The current state decides which tile type may hit it, which sprite shows and which crush effect
 * plays. SetRule has to come before InitialItem(parent), which narrows the loop to the colours the
 * rule can spawn.
 */
namespace EliminateModule;

/// <summary>Takes the level's next colour after every move. Of the groups beside it, only that colour hits.</summary>
public sealed class EliminateDiscolorationPotionItem : MoveDrivenItem, IEliminateRuleItem
{
    private const float DimAlpha = 0.8f;
    private const float DimTime = 0.2f;
    private const float BrightenTime = 0.3f;

    /// <summary>
    /// The order in which colours follow each other, which differs from the enum's order.
    /// </summary>
    private static readonly DiscolorationPotionState[] loopStates =
    [
        DiscolorationPotionState.Yellow,
        DiscolorationPotionState.Blue,
        DiscolorationPotionState.Red,
        DiscolorationPotionState.Green,
        DiscolorationPotionState.Orange,
        DiscolorationPotionState.Purple,
    ];

    public DiscolorationPotionState _initialState;

    /// <summary>One for each state.</summary>
    public required SpriteRenderer[] colorSpriteRenderer;

    private DiscolorationPotionState curItemState;
    private DiscolorationPotionState[] curLoopStateList = loopStates;
    private EliminateRule? rule;
    private Tween? fade;

    /// <summary>
    /// The numeric values serve as offsets from Match1 and as indexes into the sprites and crushes,
    /// so reordering them would mix up the colours.
    /// </summary>
    public enum DiscolorationPotionState
    {
        Red,
        Green,
        Blue,
        Yellow,
        Purple,
        Orange,
    }

    public void SetRule(EliminateRule rule) => this.rule = rule;

    public override void InitialItem()
    {
        base.InitialItem();
        curItemState = _initialState;
    }

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        SetShowSprite(isPlayAnim: false);
        SetColorLoopStateList();
    }

    public bool IsTheSameColor(EliminateItemType type) => type == TileOf(curItemState);

    public override bool IsCanBeNearDestroy(EliminateItemType destroyItemType) =>
        IsTheSameColor(destroyItemType) && base.IsCanBeNearDestroy(destroyItemType);

    /// <summary>
    /// The index is the colour instead of the lives left, as the potion has one crush for each
    /// colour: Green, for example, takes entry 1.
    /// </summary>
    public override string GetCrushEffectName(int lifeIndex) => base.GetCrushEffectName((int)curItemState);

    public override void Clear()
    {
        base.Clear();
        fade?.Kill();
    }

    protected override void ChangeAfterMove()
    {
        SetNextColor();
        SetShowSprite(isPlayAnim: true);
    }

    private static EliminateItemType TileOf(DiscolorationPotionState state) => EliminateItemType.Match1 + (int)state;

    private void SetColorLoopStateList()
    {
        // Filtering keeps the order of loopStates: spawned red, green and blue give Blue, Red,
        // Green. With no rule, or no match, the full loop is used.
        var spawned = rule?.GetRandomSpawnTypes() ?? [];
        var states = Array.FindAll(loopStates, state => spawned.Contains(TileOf(state)));
        curLoopStateList = states.Length > 0 ? states : loopStates;
    }

    private void SetNextColor()
    {
        // A colour outside the loop counts as position 0, so in Blue, Red, Green a Purple potion
        // turns Red next. The remainder takes Green back to Blue.
        var position = Math.Max(0, Array.IndexOf(curLoopStateList, curItemState));
        curItemState = curLoopStateList[(position + 1) % curLoopStateList.Length];
    }

    private void SetShowSprite(bool isPlayAnim)
    {
        if (colorSpriteRenderer.ElementAtOrDefault((int)curItemState)?.Node is not { } next)
        {
            return;
        }

        // The earlier fade must stop first. Its callback holds the old next but reads curItemState
        // afresh, so running late it would show one sprite and set the alpha of another.
        fade?.Kill();
        if (!isPlayAnim || Array.Find(colorSpriteRenderer, sprite => sprite.Node.Active)?.Node is not { } shown)
        {
            Reveal(alpha: 1);
            return;
        }

        fade = shown.FadeTo(DimAlpha, DimTime).OnComplete(() =>
        {
            Reveal(DimAlpha);
            // Stored again so that Clear or a further change can stop the second half too.
            fade = next.FadeTo(1, BrightenTime);
        });

        void Reveal(float alpha)
        {
            // Alpha is set at each showing because a sprite that was faded out is left at
            // DimAlpha.
            ShowOnly(colorSpriteRenderer, (int)curItemState);
            next.Alpha = alpha;
        }
    }
}
