namespace Q.Framework.MatchGame;

/// <summary>The small living landscape that illustrates a window of the level flow. Hard levels are set at dusk.</summary>
public static class Postcard
{
    public const float Width = 512;
    public const float Height = 266;

    private static readonly Tint[] ConfettiTints = [Tint.Red, Tint.Yellow, Tint.Green, Tint.Blue, Tint.Purple, Tint.Pink];

    /// <summary>The variant of a landscape that goes with the window's look.</summary>
    public static string Lit(string art, Palette palette) => $"{art}#{(palette.IsHard ? "dusk" : "day")}";

    extension(Node node)
    {
        public Node Scene(string name, Palette palette, float y) =>
            node.Picture(Lit($"levelflow/{name}", palette), 0, y).Node;

        /// <summary>A picture of any size, shrunk to stand in the landscape. Returns a holder, free to take a motion.</summary>
        public Node Scenery(string art, float scale, float x, float y)
        {
            var holder = node.Child("scenery", x, y).Scaled(scale);
            holder.Picture(art);
            return holder;
        }

        /// <summary>The dog, sitting on the landscape's foreground.</summary>
        public Skeleton Dog(string mood, Palette palette, float x, float scale = 0.62f) =>
            DogSkeleton.Build(node, scale, x, y: -108, mood, palette.IsHard);

        /// <summary>The three crowns of a win streak in one place, each before its rays; show one at a time.</summary>
        public Node[] CrownShowcases(float size, float x, float y) =>
            [.. LevelPieces.CrownArts.Select(art => node.Showcase(art, size, x, y).Node.Parent!)];

        /// <summary>Confetti of every colour, thrown up once whenever the node becomes active.</summary>
        public void ConfettiBurst(float delay, float x = 0, float y = 0)
        {
            foreach (var tint in ConfettiTints)
            {
                node.Child("confetti", x, y).Add(new ParticleEmitter
                {
                    Sprite = Art.Get(tint.Of("hud/confetti")),
                    Delay = delay,
                    Burst = 12,
                    Life = (1.8f, 2.8f),
                    Speed = (400, 1300),
                    Direction = (15, 165),
                    Size = (16, 28),
                    Rotation = (0, 360),
                    Spin = (-500, 500),
                    Gravity = 900,
                    Drag = 2,
                });
            }
        }
    }
}
