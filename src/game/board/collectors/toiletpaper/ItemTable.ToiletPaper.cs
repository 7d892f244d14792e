/*
 * Describes the paper cabinet, builds it and makes its burst. The life in the table entry also
 * sets how many rolls BuildPaperCabinet creates, so the item can show one roll per life. Each roll
 * becomes a track of the shake clip by its node name, and the finished clip goes to the rig before
 * the item is returned.
 */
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
            Crushes = [new(CabinetBurst)],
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
            // Rolls fill the lower shelf from left to right, then the upper one. Roll 4 gives
            // shelf 1, place 1, hence x 0 and y 0.31. As the highest index leaves first, the upper
            // shelf empties first.
            var (shelf, place) = Math.DivRem(i, RollsPerShelf);
            rolls[i] = rig.Sprite($"roll{i}", "collectors/paper_roll", 1, (place - 1) * 0.44f, shelf * 0.68f - 0.37f).Node;
            rolls[i].Scaled(0.66f);
            // Each place starts its hop 0.03 seconds after its left neighbour, so the shake runs
            // along the shelf.
            shake.MoveY(rolls[i].Name, (place * 0.03f, 0), (0.12f + place * 0.03f, 0.06f), (0.26f + place * 0.03f, 0));
        }

        rig.Animate(shake);
        return new EliminateToiletPaperItem { paperTrans = rolls };
    }

    /// <summary>The cabinet splinters, and a streamer of paper flutters off in one of several directions.</summary>
    private static Node CabinetBurst()
    {
        const float seconds = 0.85f;
        var burst = BreakEffects.Smash(2, 2, Debris.Splinters("teal"), Debris.Scraps("white"))();
        var streamer = burst.WorldSprite("streamer", "collectors/paper_streamer");
        var clips = Enumerable.Range(1, EliminateToiletPaperParticle.ClipCount).Select(number =>
        {
            // Spreads the directions evenly between -1 and 1 without touching either end: three
            // clips would give -0.5, 0 and 0.5.
            var side = 2f * number / (EliminateToiletPaperParticle.ClipCount + 1) - 1;
            return new Clip($"hit{number}", seconds)
                .MoveX("streamer", (0, 0), (seconds, 1.8f * side, Ease.OutQuad))
                .MoveY("streamer", (0, 0), (0.35f, 1.1f, Ease.OutQuad), (seconds, 0.3f, Ease.InQuad))
                .Rotate("streamer", (0, 0), (seconds, -200 * side, Ease.OutQuad))
                .ScaleY("streamer", (0, 0.2f), (0.3f, 1, Ease.OutBack))
                .Fade("streamer", (0.55f, 1), (seconds, 0));
        });

        // The burst's own particle component is swapped for one that also plays the streamer
        // clips. Its entries are carried over, and the streamer follows them with the next index.
        var plain = burst.Get<EliminateParticle>()!;
        plain.Destroy();
        burst.Add(new EliminateToiletPaperParticle
        {
            _animator = burst.Add(new Animator(clips)),
            particleInfos = [.. plain.particleInfos, new(streamer, plain.particleInfos.Length)],
        });
        return burst;
    }
}
