/*
 * Builds the popups for extra moves, the free prop and the second-chance gift, and returns each as
 * a window with its controls filled in. The first two are a scene, a text and a video button. The
 * gift also has a track of coin slots: MarkerRun makes the looping clip, an Animator plays it, and
 * its signals carry slot numbers to the progress entry. SlotX places both the plates and the
 * marker.
 */
using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>The templates of the three video offers around a level.</summary>
public static class OfferWindows
{
    private const float SlotPitch = 126;
    private const float SlotSeconds = 0.25f;

    private static readonly Tint[] SlotTints = [Tint.Blue, Tint.Green, Tint.Orange, Tint.Red];
    /// <summary>
    /// Paired by index with the art list in FreeReward, so the two need the same length and order.
    /// </summary>
    private static readonly Vector2[] SurprisePlaces = [new(-140, -16), new(-190, 76), new(190, 76), new(140, -16)];

    public static MoreStepsWindow MoreSteps(Palette palette)
    {
        var popup = Kit.Popup(palette, height: 740);
        var scene = popup.Body.Scene("lakeside", palette, y: 148);
        DogSkeleton.Build(scene, scale: 0.56f, x: -110, y: -122, DogSkeleton.Victory, palette.IsHard);
        scene.Rays(250, 120, 10);
        scene.MovesBadge(MatchGameConst.ReStartAddStepsNum, 170, 120, 10).Node.Bobbing();
        return popup.Attach(new MoreStepsWindow
        {
            titleText = popup.Title,
            closeButton = popup.CloseButton,
            targetText = popup.Body.Inset(512, 136, y: -80).BodyText(30, 480, 120),
            claimButton = popup.Footer.VideoButton(),
        });
    }

    public static FreeRewardWindow FreeReward()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 800);
        var scene = popup.Body.Picture("offers/rooftops", y: 150).Node;
        scene.Rays(280, y: -20);
        var parcel = scene.Child("parcel", 0, 110).Swaying(6, 3);
        parcel.Picture("offers/parachute", y: -48);
        parcel.Icon("items/gift", 130, y: -172);
        foreach (var (index, art) in ((string[])["items/moves", "items/rocket", "items/bomb", "items/colour_ball"]).Index())
        {
            var at = SurprisePlaces[index];
            // The last argument grows with the index, 1.6, 1.8, 2.0 and 2.2, so that the four
            // pictures do not bob alike.
            scene.Icon(art, 84, at.X, at.Y).Node.Bobbing(10, 1.6f + index * 0.2f);
        }

        return popup.Attach(new FreeRewardWindow
        {
            titleText = popup.Title,
            closeButton = popup.CloseButton,
            targetText = popup.Body.Inset(512, 130, y: -100).BodyText(30, 480, 114),
            closeButton2 = popup.Footer.Button(ButtonStyle.Danger, 240),
            claimButton = popup.Footer.VideoButton(270),
        });
    }

    public static FreeGiftsWindow FreeGifts()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 760, y: 20);
        // The popup's own close button stays off, because this window closes with the separate
        // button made below, which appears after a delay.
        popup.CloseButton.Node.Active = false;
        var scene = popup.Body.Picture("offers/picnic", y: 166).Node;
        scene.Scenery("map/tree#green", 0.9f, -190, 6);
        scene.Rays(250);
        scene.Icon("items/gift", 170, y: -22).Node.Swaying(4, 0.9f);
        scene.Sparkles(220, 160);
        var track = popup.Body.Inset(530, 170, y: -72);
        foreach (var (slot, coins) in MatchGameConst.FreeToolsToCoinNum.Index())
        {
            // The coin table may have no more entries than SlotTints, or this lookup throws.
            var plate = track.Plate(SlotTints[slot], 120, 110, SlotX(slot), 20);
            plate.Icon("items/coin", 50, y: 24);
            plate.OutlinedText(30, 108, y: -18, tint: SlotTints[slot]).Text = $"{coins}";
        }

        var marker = track.Icon("ui/arrow#yellow", 64, SlotX(0), -56).Node;
        // The clip finds its target by this name, so it must match the one in MarkerRun.
        marker.Name = "marker";
        var progress = marker.Add(new FreeGiftsProgressEntry());
        var run = track.Add(new Animator(MarkerRun()) { Default = "run" });
        // Signals arrive as text, so the slot number that MarkerRun wrote is parsed back here.
        run.Signaled += slot => progress.OnProgressChangeEvent(int.Parse(slot, CultureInfo.InvariantCulture));
        return popup.Attach(new FreeGiftsWindow
        {
            titleText = popup.Title,
            coinText = popup.Root.Purse(),
            rewardGoldNumText = scene.Child("prize", 170, 0).Bobbing().CoinPrize(),
            progressEntry = progress,
            rewardAnim = run,
            claimButton = popup.Footer.VideoButton(),
            closeButton = popup.Frame.Parent!.Button(ButtonStyle.Danger, 300, 84, y: -440),
        });
    }

    private static Label CoinPrize(this Node node)
    {
        node.Icon("items/coins", 104, y: 24);
        return node.OutlinedText(42, 140, y: -44, tint: Tint.Orange);
    }

    /// <summary>
    /// Centres four slots on the track: slots 0 to 3 lie at -189, -63, 63 and 189. Another number
    /// of slots needs another offset than 1.5.
    /// </summary>
    private static float SlotX(int slot) => (slot - 1.5f) * SlotPitch;

    /// <summary>There and back; a slot is reported as the marker crosses into it.</summary>
    private static Clip MarkerRun()
    {
        // The slots entered in one round trip from slot 0. Six steps of 0.25 seconds make a loop
        // of 1.5 seconds.
        int[] slots = [1, 2, 3, 2, 1, 0];
        var length = slots.Length * SlotSeconds;
        // The far point is 3 × 126 = 378, the distance from the first slot to the fourth, reached
        // at 0.75 seconds. Linear easing keeps the pace at one slot in 0.25 seconds, which the
        // event times below rely on.
        var run = new Clip("run", length) { Loops = true }
            .MoveX("marker", (0, 0), (length / 2, 3 * SlotPitch, Ease.Linear), (length, 0, Ease.Linear));
        foreach (var (index, slot) in slots.Index())
        {
            // The half step puts each report midway between two slots: slot 1 at 0.125 seconds,
            // slot 3 at 0.625 and slot 0 again at 1.375.
            run.Event((index + 0.5f) * SlotSeconds, $"{slot}");
        }

        return run;
    }
}
