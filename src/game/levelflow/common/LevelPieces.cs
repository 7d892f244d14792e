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

        /// <summary>A strip of the lakeside, 512 by 280, for a character to stand on.</summary>
        public Node Vignette(Palette palette, float y) =>
            node.Picture(palette.IsHard ? "levelflow/lakeside#dusk" : "levelflow/lakeside#day", y: y).Node;

        /// <summary>The three crowns of a win streak in one place, to be switched on one at a time.</summary>
        public Node[] Crowns(float size, float x = 0, float y = 0) =>
            [.. CrownArts.Select(art => node.Icon(art, size, x, y).Node)];

        /// <summary>The badge of extra moves. Returns the label for their number.</summary>
        public Label MovesBadge(float size) =>
            node.Icon("ui/round#orange", size * 0.9f).Node
                .OutlinedText(size * 0.4f, size * 0.72f, y: size * 0.05f, tint: Tint.Orange);

        /// <summary>The player's coins, above the window's frame.</summary>
        public Label Purse() => node.Plate(Tint.Navy, 284, 88, -210, 586).Counter("items/coin", 220, 8, 4);
    }
}
