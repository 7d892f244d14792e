namespace Q.Framework.MatchGame;

/// <summary>
/// The island's button on the home screen: its bar toward the next chest, its countdown and the fly-in of points.
/// </summary>
public sealed class MainMenuAdventureIslandEntry : MainMenuEventEntry
{
    /// <summary>The point (1 − t)² p0 + 2t(1 − t) p1 + t² p2 of the curve.</summary>
    public static Vector2 Bezier_2(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;
}
