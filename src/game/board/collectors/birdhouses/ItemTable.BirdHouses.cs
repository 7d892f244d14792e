/*
 * Describes the two bird houses for the item table: their pictures, their flying birds and how
 * each is built. The build methods dress the rig and return the component, whose hit clip must
 * bear the name that the component later starts. Flapping animates the birds that fly off.
 */
namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>
    /// Sets the number of pictures, nest_box#0 to nest_box#2, and through the array's length also
    /// the hits needed for a bird.
    /// </summary>
    private const int NestBoxStages = 3;

    private static IEnumerable<ItemKind> BirdHouses() =>
    [
        new(EliminateItemType.BirdHouse, ItemTraits.Breakable | ItemTraits.Flies, "collectors/bird_house#walls,bird,roof")
        {
            Icon = "collectors/bird#blue,up",
            Fly = picture => Flapping(FlyPieces.Birdhouse(picture), "blue"),
            Build = BuildBirdHouse,
        },
        new(EliminateItemType.LittleBirdHouse, ItemTraits.Breakable | ItemTraits.Flies, "collectors/nest_box#2")
        {
            Icon = "collectors/bird#pink,up",
            Fly = picture => Flapping(FlyPieces.LittleBirdHouse(picture), "pink"),
            Build = BuildNestBox,
            Crushes = [new(BreakEffects.Smash(Debris.Splinters(), Debris.Splinters("yellow"), Debris.Feathers("pink")))],
            Sounds = ["wood_break", "nest_knock"],
        },
    ];

    /// <summary>A hit lifts the roof, and the next bird looks out once the last one has left.</summary>
    private static EliminateBirdHouseItem BuildBirdHouse(ItemRig rig)
    {
        rig.Main.Sprite = Art.Get("collectors/bird_house#walls");
        // The two offsets cancel out, so the bird stays in place while "tenant" scales from a
        // point 0.06 below.
        var tenant = rig.Show.Child("tenant", 0, -0.06f).Child("centre", 0, 0.06f);
        // The peek turns "bird" while the hit clip scales "tenant" above it, so the two motions
        // never write to the same node.
        tenant.Limb("bird", "collectors/bird_house#bird", 0, 14).AutoPlay(new Clip("peek", 3.2f) { Loops = true }
            .Rotate("", (0, 0), (0.6f, 0), (0.8f, 11), (1.5f, 11), (1.7f, -9), (2.5f, -9), (2.7f, 0)));
        rig.Show.Limb("roof", "collectors/bird_house#roof", 0, -10);
        // The bird vanishes at once, stays away until 0.65 seconds and is back at 0.95. These keys
        // must end within HitAnimTime, when the component puts the animator to rest.
        var hit = new Clip(EliminateBirdHouseItem.HitAnimName, EliminateBirdHouseItem.HitAnimTime)
            .Squash("", (0, 1), (0.07f, 0.86f), (0.2f, 1.08f), (0.35f, 0.97f), (0.5f, 1))
            .MoveY("roof", (0.05f, 0), (0.22f, 0.16f, Ease.OutQuad), (0.42f, 0, Ease.InQuad))
            .Rotate("roof", (0.05f, 0), (0.22f, -10), (0.42f, 4), (0.55f, 0))
            .Scale("tenant", (0, 0), (0.65f, 0), (0.95f, 1, Ease.OutBack));
        return new EliminateBirdHouseItem { animator = rig.Animate(hit) };
    }

    private static EliminateLittleBirdHouseItem BuildNestBox(ItemRig rig)
    {
        rig.Idle(IdleMotion.Sway).Animate(ItemClips.Wobble(EliminateLittleBirdHouseItem.HitAnimName));
        // The order matters, because the component uses its stage as the index into these
        // pictures.
        var stages = Enumerable.Range(0, NestBoxStages).Select(stage => $"collectors/nest_box#{stage}");
        return new EliminateLittleBirdHouseItem { lifeSpriteRenderer = rig.Faces(stages) };
    }

    private static Node Flapping(Node piece, string tint)
    {
        // The piece must have a child named "show". The wings are up for 0.1 seconds and down for
        // 0.1, so each tint needs both pictures.
        piece.Find("show")!.AutoPlay(new Clip("flap", 0.2f) { Loops = true }
            .Swap("", (0, $"collectors/bird#{tint},up"), (0.1f, $"collectors/bird#{tint},down")));
        return piece;
    }
}
