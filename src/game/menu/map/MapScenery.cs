namespace Q.Framework.MatchGame.Map;

/// <summary>Plants a chapter: a landmark in each bend of the road, then trees and undergrowth wherever there is room.</summary>
internal sealed class MapScenery(MapSeason season, float bottom, float top)
{
    private const float LandmarkX = 150;
    private const float RoadHalfWidth = 58;
    private const float Shore = 50;

    /// <summary>A fixed seed, so that the village is the same at every visit.</summary>
    private readonly Random random = new(season.Levels + (int)bottom);
    private readonly List<(string Art, Vector2 At, float Radius)> planted = [];

    /// <summary>The parent counts in the road's pixels.</summary>
    public void PlantIn(Node parent)
    {
        foreach (var (art, height) in season.Landmarks.Zip(MapRoad.Bends(bottom, top)))
        {
            planted.Add((art, new Vector2(-Math.Sign(MapRoad.At(height).X) * LandmarkX, height), 120));
        }

        Scatter(season.Trees, radius: 58, tries: 160);
        Scatter(season.Undergrowth, radius: 36, tries: 120);
        foreach (var (art, at, _) in planted.OrderByDescending(thing => thing.At.Y))
        {
            Animate(parent.Picture(art, at.X, at.Y).Node, art);
        }
    }

    private static void Animate(Node thing, string art)
    {
        if (art == "map/windmill")
        {
            thing.Picture("map/sails", 0, 55, "sails");
            Loop(new Clip("idle", 9) { Loops = true }.Rotate("sails", (0, 0), (9, -360, Ease.Linear)));
        }
        else if (art is "map/ducks" or "launch/boat")
        {
            Loop(new Clip("idle", 6) { Loops = true }
                .MoveX("", (0, -18), (3, 18), (6, -18))
                .Rotate("", (0, -2), (1.5f, 2), (3, -2), (4.5f, 2), (6, -2)));
        }
        else if (art.StartsWith("map/cottage"))
        {
            thing.Child("smoke", 56, 104).Add(new ParticleEmitter
            {
                Sprite = Art.Get("ui/glow"),
                Rate = 2.5f,
                Life = 2.2f,
                Speed = (26, 36),
                Direction = (70, 95),
                Size = (44, 60),
                SizeOverLife = Curve.Between(0.4f, 1.3f),
            });
        }

        void Loop(Clip clip) => thing.Add(new Animator(clip) { Default = clip.Name });
    }

    private void Scatter(string[] arts, float radius, int tries)
    {
        for (var i = 0; i < tries; i++)
        {
            var at = new Vector2(
                (random.NextSingle() - 0.5f) * Screen.Width, float.Lerp(bottom + radius, top - radius, random.NextSingle()));
            var isWet = at.Y > season.Lake.From - Shore - radius && at.Y < season.Lake.To + Shore + radius;
            var isTaken = planted.Exists(other => Vector2.Distance(other.At, at) < other.Radius + radius);
            if (!isWet && !isTaken && !MapRoad.IsNear(at, RoadHalfWidth + radius))
            {
                planted.Add((arts[random.Next(arts.Length)], at, radius));
            }
        }
    }
}
