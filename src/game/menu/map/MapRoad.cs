namespace Q.Framework.MatchGame.Map;

/// <summary>The winding road that the grounds' pictures show, in pixels from the middle of the round's lower edge.</summary>
internal static class MapRoad
{
    /// <summary>Even, because the cloud's height is the last level's share of the strip.</summary>
    public const float ButtonSpacing = 140;

    /// <summary>Lifts level 1 clear of the home screen's bottom bar.</summary>
    public const float FirstButtonHeight = 320;

    private const float Swing = 205;
    private const int BendsPerRound = 18;

    public static readonly float BendSpacing = MapSeason.Round.Sum(season => season.Levels) * ButtonSpacing / BendsPerRound;

    public static Vector2 At(float height) => new(Swing * MathF.Sin(height / BendSpacing * MathF.PI), height);

    /// <summary>The heights at which the road turns, within a stretch.</summary>
    public static IEnumerable<float> Bends(float from, float to) =>
        Enumerable.Range(0, BendsPerRound)
            .Select(bend => (bend + 0.5f) * BendSpacing)
            .Where(height => height >= from && height < to);

    public static bool IsNear(Vector2 point, float distance)
    {
        for (var offset = -distance; offset <= distance; offset += distance / 8)
        {
            if (Vector2.Distance(point, At(point.Y + offset)) < distance)
            {
                return true;
            }
        }

        return false;
    }
}
