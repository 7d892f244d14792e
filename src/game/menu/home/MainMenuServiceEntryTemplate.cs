/*
 * Builds a side button as two nested nodes: the outer one keeps the size and takes the clicks,
 * while the body inside carries the pictures and texts and does the shaking. The returned
 * MainMenuServiceEntry holds the parts that features change later.
 */
namespace Q.Framework.MatchGame;

/// <summary>A round button with a swaying picture, a label below it and a badge on its shoulder.</summary>
public static class MainMenuServiceEntryTemplate
{
    private const float ShakeSeconds = 0.6f;
    private const float ShakeDegrees = 12;

    public static MainMenuServiceEntry Build(Node column, string art, Tint tint)
    {
        var entry = column.Child(Path.GetFileName(art)).Sized(126, 140);
        var body = entry.Child("body").Filling();
        // Swings out and dies down: -12 degrees at 0.09 s, 12 at 0.21 s, -6 at 0.33 s, 4 at 0.45 s
        // and back to 0 at 0.6 s. The clip must carry the name that Shake plays.
        var shaker = body.Add(new Animator(new Clip(MainMenuServiceEntry.ShakeClip, ShakeSeconds).Rotate(
            "",
            (0, 0),
            (ShakeSeconds * 0.15f, -ShakeDegrees),
            (ShakeSeconds * 0.35f, ShakeDegrees),
            (ShakeSeconds * 0.55f, -ShakeDegrees / 2),
            (ShakeSeconds * 0.75f, ShakeDegrees / 3),
            (ShakeSeconds, 0))));
        body.Icon(tint.Of("ui/round"), 116, y: 10);
        var picture = body.Icon(art, 90, y: 20).Node.Swaying(degrees: 4);
        var badge = body.Badge(x: 44, y: 56, size: 40);
        // Hides the dot, which is the label's parent, until ShowBadge switches that same parent
        // on.
        badge.Node.Parent!.Active = false;
        return entry.Add(new MainMenuServiceEntry
        {
            mainText = body.Tag(tint, 130, y: -46),
            mainButton = entry.Add(new Button()),
            stateIconObjs = [picture],
            badgeText = badge,
            shaker = shaker,
        });
    }
}
