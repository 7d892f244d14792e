namespace EliminateModule;

public static partial class ItemTable
{
    private const int RollsPerShelf = 3;

    private static IEnumerable<ItemKind> PaperCabinets() =>
    [
        new(EliminateItemType.ToiletPaper, ItemTraits.Breakable | ItemTraits.Flies, "collectors/paper_cabinet#full")
        {
            Width = 2,
            Height = 2,
            Life = 2 * RollsPerShelf,
            Click = EliminateClickEffectType.Self,
            Icon = "collectors/paper_roll",
            Fly = FlyPieces.ToiletPaper,
            Build = BuildPaperCabinet,
            Crushes = [new(BreakEffects.Smash(2, 2, Debris.Splinters("teal"), Debris.Scraps("white")))],
            Sounds = ["cabinet_break", "paper_pull"],
        },
    ];

    private static EliminateToiletPaperItem BuildPaperCabinet(ItemRig rig)
    {
        rig.Main.Sprite = Art.Get("collectors/paper_cabinet");
        var shake = ObstacleClips.Shudder(EliminateToiletPaperItem.HitAnimName);
        var rolls = new Node[rig.Kind.Life];
        for (var i = 0; i < rolls.Length; i++)
        {
            var (shelf, place) = Math.DivRem(i, RollsPerShelf);
            rolls[i] = rig.Sprite($"roll{i}", "collectors/paper_roll", 1, (place - 1) * 0.44f, shelf * 0.68f - 0.37f).Node;
            rolls[i].Scaled(0.66f);
            shake.MoveY(rolls[i].Name, (place * 0.03f, 0), (0.12f + place * 0.03f, 0.06f), (0.26f + place * 0.03f, 0));
        }

        rig.Animate(shake);
        return new EliminateToiletPaperItem { paperTrans = rolls };
    }
}
