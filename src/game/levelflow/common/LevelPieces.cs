namespace Q.Framework.MatchGame;

/// <summary>Pieces that several windows of the level flow are dressed with.</summary>
public static class LevelPieces
{
    public static readonly string[] CrownArts = ["levelflow/crown#1", "levelflow/crown#2", "levelflow/crown#3"];

    extension(Node node)
    {
        /// <summary>Springs up whenever the node is switched on.</summary>
        public Node PoppingIn()
        {
            var pop = new Clip("pop", 0.3f).Scale("", (0, 0.5f), (0.3f, 1, Ease.OutBack));
            return node.Add(new Animator(pop) { Default = pop.Name }).Node;
        }

        /// <summary>The three crowns of a win streak in one place, to be switched on one at a time.</summary>
        public Node[] Crowns(float size, float x = 0, float y = 0) =>
            [.. CrownArts.Select(art => node.Icon(art, size, x, y).Node)];

        /// <summary>The rosette of 2, 3, or 5 to 30 extra moves. Its colour grows richer with the number.</summary>
        public Image MovesBadge(int moves, float size, float x = 0, float y = 0) =>
            node.Icon($"{BadgeTint(moves).Of("offers/moves_badge")},{moves}", size, x, y);

        /// <summary>The rosettes of every number that a continue can give, in one place; show one at a time.</summary>
        public Image[] MovesBadges(float size) =>
            Array.ConvertAll(AddStepAnimEntry.AddStepIndex, moves => node.MovesBadge(moves, size));

        /// <summary>A button that plays a video, with sparkles along its top.</summary>
        public KitButton VideoButton(float width = 330)
        {
            var button = node.Button(ButtonStyle.Video, width);
            button.Node.Add(new ButtonEffectLayer { effects = [new(button.Node.Sparkles(width - 50, 12, y: 36))] });
            return button;
        }

        /// <summary>The player's coins, above the window's frame.</summary>
        public Label Purse() => node.Plate(Tint.Navy, 284, 88, -210, 586).Counter("items/coin", 220, 8, 4);
    }

    private static Tint BadgeTint(int moves) => moves switch
    {
        < 5 => Tint.Green,
        < 15 => Tint.Orange,
        < 25 => Tint.Red,
        _ => Tint.Purple,
    };
}
