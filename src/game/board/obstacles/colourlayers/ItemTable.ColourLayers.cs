/*
 * Defines the rows for obstacles whose layers are colours: crates, burger box, crayon box,
 * bookcase and pyramid. ColourLayerBoxes passes each builder its colours, and the one array sets
 * the life, the sprites, the effects and the sounds. Pieces makes a sprite for each colour,
 * Rattling gives those sprites their clips and Chips makes their effects. The order must agree
 * throughout, because ColourLayerItem finds both sprite and effect by a colour's index in its
 * Colours.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>
    /// Both the number of lives a painted crate can start with and the step between two colours in
    /// the type numbers.
    /// </summary>
    private const int PaintedCrateLevels = 3;

    private static IEnumerable<ItemKind> ColourLayerBoxes()
    {
        // Props take the colours in this order. Crate and burger box can share the array because
        // each item copies it into its own list before it removes anything.
        EliminateItemType[] four = [Match1, Match2, Match3, Match4];
        return
        [
            PatchworkCrate(four),
            .. ItemColour.All.SelectMany(colour =>
                Enumerable.Range(1, PaintedCrateLevels).Select(life => PaintedCrate(colour, life))),
            BurgerBox(four),
            CrayonBox([Match1, Match4, Match3]),
            Bookcase(EliminateBookShelfItem.BookColours),
            Pyramid(EliminatePyramidingItem.TierColours),
        ];
    }

    /// <summary>
    /// The type is computed, so the enum must run through the three levels of one colour before the
    /// next colour begins: index 1 with life 2 lies 1 * 3 + 2 - 1 = 4 after RedWoodenBoxLevel1. Two
    /// crush entries are enough at any life, because a repeated colour is always found at index 0
    /// and so plays entry 1.
    /// </summary>
    private static ItemKind PaintedCrate(ItemColour colour, int life) =>
        new(
            RedWoodenBoxLevel1 + colour.Index * PaintedCrateLevels + life - 1,
            Breakable | Flies,
            $"obstacles/painted_crate#{colour.Tint},{life},full")
        {
            Match = MlticolorWoodenBox,
            Target = MlticolorWoodenBox,
            Life = life,
            Click = EliminateClickEffectType.Self,
            Build = rig =>
            {
                rig.Animate(ItemClips.Jolt(ColourLayerItem.HitAnimName));
                EliminateItemType[] coats = [.. Enumerable.Repeat(colour.Tile, life)];
                // The plaques lie on one spot, and only the first is ever enabled, since each coat
                // resolves to index 0. It stays until the last coat is gone, while showSprites
                // tells the lives apart.
                var plaques = Pieces(rig, "obstacles/plaque", coats, _ => new Vector2(0, 0.03f));
                return new EliminateBoxColorItem
                {
                    colorItems = coats,
                    colorSprites = plaques,
                    colorAnims = Rattling(plaques),
                    showSprites = rig.LifeSprites($"obstacles/painted_crate#{colour.Tint},"),
                };
            },
            Crushes =
            [
                new(BreakEffects.Smash(Debris.Splinters(colour.Tint), Debris.Crumbs("wood"))),
                new(BreakEffects.Chip(Debris.Splinters(colour.Tint), Debris.Bolts())),
            ],
            Sounds = ["wood_break", "wood_hit", "metal_hit"],
        };

    /// <summary>
    /// The row's picture is the full crate, but Build swaps the main sprite for the bare one, as
    /// the patches are sprites of their own that vanish one by one.
    /// </summary>
    private static ItemKind PatchworkCrate(EliminateItemType[] colours) =>
        new(MlticolorWoodenBox, Breakable | Flies, "obstacles/patchwork_crate#full")
        {
            Life = colours.Length,
            Click = EliminateClickEffectType.Self,
            Build = rig =>
            {
                rig.Animate(ItemClips.Jolt(ColourLayerItem.HitAnimName));
                rig.Main.Sprite = Art.Get("obstacles/patchwork_crate");
                // Patch 2, for example, is in the lower left at (-0.165, -0.16 + 0.03) = (-0.165,
                // -0.13).
                var patches = Pieces(rig, "obstacles/patch", colours, i => Quarter(i, 0.165f, 0.16f) + new Vector2(0, 0.03f));
                return new EliminateBoxColorItem { colorItems = colours, colorSprites = patches, colorAnims = Rattling(patches) };
            },
            Crushes = [new(BreakEffects.Smash(Debris.Splinters())), .. Chips(colours, Debris.Splinters)],
            Sounds = ["wood_break", .. colours.Select(_ => "wood_hit")],
        };

    /// <summary>
    /// The extra life is the empty box. Four colours give 5 lives, and the lists have 5 entries as
    /// well: the breaking, then one for each colour.
    /// </summary>
    private static ItemKind BurgerBox(EliminateItemType[] colours) =>
        new(HamburgerBox, Breakable | Flies, "obstacles/burger_box#full")
        {
            Life = colours.Length + 1,
            Width = 2,
            Height = 2,
            Icon = "obstacles/burger#plain",
            Click = EliminateClickEffectType.Self,
            Build = rig =>
            {
                rig.Animate(ObstacleClips.Shudder(ColourLayerItem.HitAnimName));
                rig.Main.Sprite = Art.Get("obstacles/burger_box");
                var burgers = Pieces(rig, "obstacles/burger", colours, i => Quarter(i, 0.35f, 0.34f) + new Vector2(0, 0.03f));
                return new EliminateHamburgerBoxItem
                {
                    colorItems = colours,
                    colorSprites = burgers,
                    colorAnims = Rattling(burgers),
                };
            },
            Crushes = [new(BreakEffects.Smash(2, 2, Debris.Bolts(), Debris.Shards("grey"))), .. Chips(colours, Debris.Scraps)],
            Sounds = ["metal_break", .. colours.Select(_ => "munch")],
        };

    private static ItemKind CrayonBox(EliminateItemType[] colours) =>
        new(OilPenBox, Breakable | Falls | Flies, "obstacles/crayon_box#back,full,front")
        {
            Life = colours.Length,
            Click = EliminateClickEffectType.Self,
            Build = rig =>
            {
                const string hit = EliminateOilPenBoxItem.HitAnimName;
                // The box and each crayon need a clip under both names, because Shake starts the
                // same name on all of them. Rattling adds the click clip itself, so only the hit
                // clip is passed to it below.
                rig.Animate(ItemClips.Jolt(hit), ObstacleClips.Shudder(EliminateOilPenBoxItem.ClickAnimName));
                rig.Main.Sprite = Art.Get("obstacles/crayon_box#back");
                // Order 2 puts the front over the crayons, which Pieces draws at order 1, so they
                // stand inside the box.
                rig.Sprite("front", "obstacles/crayon_box#front", order: 2);
                // Centred for three crayons, at x -0.22, 0 and 0.22. Another number of colours
                // needs another offset.
                var crayons = Pieces(rig, "obstacles/crayon", colours, i => new Vector2((i - 1) * 0.22f, 0.06f));
                return new EliminateOilPenBoxItem
                {
                    colorItems = colours,
                    colorSprites = crayons,
                    colorAnims = Rattling(crayons, ObstacleClips.Rattle(hit, 0.12f, 4)),
                };
            },
            Crushes = [new(BreakEffects.Smash(Debris.Scraps("teal"), Debris.Scraps("cream"))), .. Chips(colours, Debris.Crumbs)],
            Sounds = ["carton_break", .. colours.Select(_ => "crayon_hit")],
        };

    /// <summary>
    /// The item reads its colours from BookColours and not from this parameter, so the caller must
    /// pass that same array or sprites and effects no longer match.
    /// </summary>
    private static ItemKind Bookcase(EliminateItemType[] colours) => new(BookShelf, Breakable | Flies, "obstacles/shelf#full")
    {
        Life = colours.Length,
        Width = 2,
        Height = 2,
        Icon = "obstacles/book",
        Click = EliminateClickEffectType.Self,
        Build = rig =>
        {
            rig.Animate(ObstacleClips.Shudder(ColourLayerItem.HitAnimName));
            rig.Main.Sprite = Art.Get("obstacles/shelf");
            var books = Pieces(rig, "obstacles/books", colours, i => Quarter(i, 0.34f, 0.34f) + new Vector2(0, 0.01f));
            return new EliminateBookShelfItem { colorSprites = books, colorAnims = Rattling(books) };
        },
        Crushes = [new(BreakEffects.Smash(2, 2, Debris.Splinters(), Debris.Scraps("cream"))), .. Chips(colours, Debris.Scraps)],
        Sounds = ["wood_break", .. colours.Select(_ => "book_hit")],
    };

    /// <summary>
    /// The pyramid plays the crush entry numbered by the lives left, not by colour, so the chips
    /// are listed in reverse. The first hit takes tiers[0] and leaves 3 lives, and entry 3 is the
    /// chip of tiers[0]; the last tier has its colour in entry 0, the breaking.
    /// </summary>
    private static ItemKind Pyramid(EliminateItemType[] tiers) => new(Pyramiding, Breakable | Flies, "obstacles/pyramid#4")
    {
        Life = tiers.Length,
        Width = 2,
        Height = 2,
        Click = EliminateClickEffectType.Self,
        Build = rig =>
        {
            rig.Animate(ObstacleClips.Shudder(ColourLayerItem.HitAnimName));
            // Tier 0 is the top one: the heights are 0.44, 0.13, -0.18 and -0.49.
            var stones = Pieces(rig, "obstacles/patch", tiers, i => new Vector2(0, 0.44f - i * 0.31f));
            // The stones stay hidden, since the life pictures draw the pyramid. They only supply
            // the sprite and the starting point of the piece that flies off.
            stones.SetEnabled(false);
            // The pictures start at life 0 so that the index equals the life, which makes five for
            // four tiers.
            return new EliminatePyramidingItem
            {
                colorSprites = stones,
                lifeSpriteRenderer = rig.Faces(Enumerable.Range(0, tiers.Length + 1).Select(life => $"obstacles/pyramid#{life}")),
            };
        },
        Crushes =
        [
            new(BreakEffects.Smash(2, 2, Debris.Shards(ItemColour.Of(tiers[^1]).Tint), Debris.Crumbs("cream"))),
            .. Chips(Enumerable.Reverse(tiers[..^1]), Debris.Shards),
        ],
        Sounds = ["stone_break", .. tiers.Select(_ => "stone_hit")],
    };

    /// <summary>The middle of a quarter of a box, in reading order.</summary>
    private static Vector2 Quarter(int index, float x, float y) => new(index % 2 == 0 ? -x : x, index < 2 ? y : -y);

    /// <summary>
    /// Entry i belongs to colours[i]. Each colour must be one that ItemColour.Of knows, as its tint
    /// completes the art name.
    /// </summary>
    private static SpriteRenderer[] Pieces(ItemRig rig, string art, EliminateItemType[] colours, Func<int, Vector2> place) =>
    [
        .. colours.Select((colour, i) =>
            rig.Sprite($"colour{i}", $"{art}#{ItemColour.Of(colour).Tint}", order: 1, place(i).X, place(i).Y)),
    ];

    /// <summary>
    /// Neighbouring pieces get opposite signs, 6 and -6. The click clip also serves as the hit clip
    /// for items that keep ColourLayerItem.HitAnimName, which is the same name.
    /// </summary>
    private static Animator[] Rattling(SpriteRenderer[] pieces, params Clip[] moreClips) =>
    [
        .. pieces.Select((piece, i) =>
            piece.Node.Add(new Animator([ObstacleClips.Rattle(ItemClips.ClickName, 0.04f, i % 2 == 0 ? 6 : -6), .. moreClips]))),
    ];

    /// <summary>
    /// Keeps the order of the colours. Placed after the breaking entry, the chip of colour i
    /// becomes crush entry i + 1, where ColourLayerItem looks for it.
    /// </summary>
    private static IEnumerable<Crush> Chips(IEnumerable<EliminateItemType> colours, Func<string, Debris> debris) =>
        colours.Select(colour => new Crush(BreakEffects.Chip(debris(ItemColour.Of(colour).Tint))));
}
