namespace EliminateModule;

/// <summary>One row of the item table: all that a kind is, looks like and sounds like.</summary>
/// <param name="Picture">The name of its art.</param>
public sealed record ItemKind(EliminateItemType Type, ItemTraits Traits, string Picture)
{
    /// <summary>What the rules treat it as: a colour, or a prop's generic type. Its own type unless set.</summary>
    public EliminateItemType? Match { get; init; }

    /// <summary>The level target it counts for. Its own type unless set.</summary>
    public EliminateItemType? Target { get; init; }

    public int Life { get; init; } = 1;

    /// <summary>In cells. The picture is centred on the cells it covers.</summary>
    public int Width { get; init; } = 1;

    public int Height { get; init; } = 1;

    public EliminateImportantType Importance { get; init; }

    /// <summary>Its rank in a shared cell: the highest is drawn on top, takes the hits and answers the taps.</summary>
    public EliminateLayerType Layer { get; init; }

    /// <summary>A rank for hits that differs from <see cref="Layer"/>.</summary>
    public EliminateLayerType? DestroyLayer { get; init; }

    /// <summary>A rank for taps that differs from <see cref="Layer"/>.</summary>
    public EliminateLayerType? ClickLayer { get; init; }

    public EliminateClickEffectType Click { get; init; } = EliminateClickEffectType.Grid;

    /// <summary>The art of its target, flying piece and collector badge. The picture unless set.</summary>
    public string Icon
    {
        get => field ?? Picture;
        init;
    }

    /// <summary>Dresses the rig and returns the kind's component. Null for a type that is only ever an icon.</summary>
    public Func<ItemRig, EliminateItem>? Build { get; init; } = _ => new EliminateItem();

    /// <summary>Builds the piece that flies to a counter, from the icon.</summary>
    public Func<Sprite, Node> Fly { get; init; } = FlyPieces.Piece;

    /// <summary>Builds the receiver under its column, for a kind that is collected at the bottom.</summary>
    public Func<EliminateBottomCollect>? Receiver { get; init; }

    /// <summary>Entry 0 is its destruction, entry k the hit that leaves k lives; some kinds index by colour or state.</summary>
    public IReadOnlyList<Crush> Crushes { get; init; } = [];

    /// <summary>Names of recipes in the engine's sound folder, indexed like <see cref="Crushes"/>.</summary>
    public IReadOnlyList<string> Sounds { get; init; } = [];

    public static ItemKind IconOnly(EliminateItemType type, string icon) => new(type, ItemTraits.None, icon) { Build = null };

    public bool Has(ItemTraits trait) => (Traits & trait) == trait;

    /// <summary>The asset path of the effect of an entry of <see cref="Crushes"/>.</summary>
    public string CrushPath(int index) => EliminatePathManager.ItemPath(index == 0 ? "effect_" : $"effect{index}_", Type);
}
