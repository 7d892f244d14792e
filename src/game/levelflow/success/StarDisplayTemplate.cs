/*
 * Builds the star row of a win: grey sockets that are there from the start, and three hidden
 * displays above them, of which the one matching the star count is meant to be shown. Each display
 * carries its own clip, in which the stars fade in, turn and shrink onto their sockets one after
 * another. At each landing the clip raises that star's signal.
 */
namespace Q.Framework.MatchGame;

/// <summary>Three empty sockets, and over them the displays in which one, two or three stars slam down in turn.</summary>
public static class StarDisplayTemplate
{
    private const string ClipName = "stars";
    private const float FirstLanding = 0.5f;
    private const float LandingGap = 0.35f;
    private const float DropSeconds = 0.22f;
    private const float SettleSeconds = 0.25f;

    /// <summary>
    /// Listed in landing order, left to right; a display of n stars takes the first n entries.
    /// </summary>
    private static readonly (float Size, float X, float Y, float Turn, string Signal)[] Places =
    [
        (150, -164, -14, 14, EliminateMessager.Start),
        (186, 0, 8, 0, EliminateMessager.Middle),
        (150, 164, -14, -14, EliminateMessager.Finish),
    ];

    public static EliminateMessager[] AddTo(Node parent)
    {
        foreach (var (size, x, y, turn, _) in Places)
        {
            parent.Icon("ui/star#grey", size, x, y).Node.Turned(turn);
        }

        // The display with n stars is at index n - 1.
        return [.. Enumerable.Range(1, Places.Length).Select(count => Display(parent, count))];
    }

    /// <summary>
    /// Gives 0.5, 0.85 and 1.2 seconds for the three stars.
    /// </summary>
    private static float LandingOf(int index) => FirstLanding + index * LandingGap;

    private static EliminateMessager Display(Node parent, int count)
    {
        var display = parent.Child($"{count} stars").Hidden();
        var lastLanding = LandingOf(count - 1);
        // Leaves the last star time to settle: with three stars the clip runs 1.2 + 0.25 = 1.45
        // seconds.
        var clip = new Clip(ClipName, lastLanding + SettleSeconds);
        foreach (var (index, (size, x, y, turn, signal)) in Places.Take(count).Index())
        {
            // The clip's tracks address the star by this name, so the child node must be created
            // under the same one.
            var (bone, lands) = ($"star{index}", LandingOf(index));
            // The landing time is fixed and the start counted back from it: the first star sets
            // out at 0.28 and lands at 0.5 seconds.
            var drops = lands - DropSeconds;
            var star = display.Child(bone, x, y).Turned(turn);
            star.Icon("ui/star#yellow", size);
            star.Sparkles(size * 0.7f, size * 0.7f).Rate = 1.5f;
            // Placed beside the star, not under it, so the star's own fade, turn and scaling do
            // not affect the burst.
            Burst(display.Child("burst", x, y), lands);
            clip.Fade(bone, (drops, 0), (drops + DropSeconds / 2, 1))
                .Rotate(bone, (drops, 70), (lands, 0))
                .Scale(bone, (drops, 2.8f), (lands, 0.85f, Ease.InQuad), (lands + SettleSeconds, 1, Ease.OutBack))
                .Event(lands, signal);
        }

        display.ConfettiBurst(delay: lastLanding);
        display.Add(new Animator(clip) { Default = ClipName });
        return display.Add(new EliminateMessager());
    }

    private static void Burst(Node place, float delay) => place.Add(new ParticleEmitter
    {
        Sprite = Art.Get("ui/star#yellow"),
        Delay = delay,
        Burst = 10,
        Radius = 40,
        Life = (0.4f, 0.6f),
        Speed = (260, 460),
        Size = (20, 36),
        Spin = (-360, 360),
        Drag = 3,
    });
}
