namespace Q.Framework.MatchGame;

/// <summary>The templates of the three video offers around a level.</summary>
public static class OfferWindows
{
    private const float SlotPitch = 126;
    private const float SlotSeconds = 0.25f;

    private static readonly Tint[] SlotTints = [Tint.Blue, Tint.Green, Tint.Orange, Tint.Red];

    public static MoreStepsWindow MoreSteps(Palette palette)
    {
        var popup = Kit.Popup(palette, height: 740);
        var scene = popup.Body.Vignette(palette, y: 148);
        DogSkeleton.Build(scene, scale: 0.56f, x: -110, y: -122, DogSkeleton.Victory, palette.IsHard);
        scene.Child("moves", 120, 10).Bobbing().MovesBadge(170).Text = $"+{MatchGameConst.ReStartAddStepsNum}";
        return popup.Attach(new MoreStepsWindow
        {
            titleText = popup.Title,
            closeButton = popup.CloseButton,
            targetText = popup.Body.Inset(512, 136, y: -80).BodyText(30, 480, 120),
            claimButton = popup.Footer.Button(ButtonStyle.Video),
        });
    }

    public static FreeRewardWindow FreeReward()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 780);
        popup.Body.Showcase("items/gift", 190, y: 116);
        foreach (var (index, art) in ((string[])["items/moves", "items/rocket", "items/bomb", "items/colour_ball"]).Index())
        {
            var at = Geometry.Direction(165 - index * 50) * new Vector2(200, 150);
            popup.Body.Icon(art, 92, at.X, at.Y + 120).Node.Bobbing(10, 1.6f + index * 0.2f);
        }

        return popup.Attach(new FreeRewardWindow
        {
            titleText = popup.Title,
            closeButton = popup.CloseButton,
            targetText = popup.Body.Inset(512, 140, y: -96).BodyText(30, 480, 124),
            closeButton2 = popup.Footer.Button(ButtonStyle.Danger, 240),
            claimButton = popup.Footer.Button(ButtonStyle.Video, 260),
        });
    }

    public static FreeGiftsWindow FreeGifts()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 760, y: 20);
        popup.CloseButton.Node.Active = false;
        popup.Body.Showcase("shop/open_gift", 230, y: 170);
        var track = popup.Body.Inset(530, 170, y: -72);
        foreach (var (slot, coins) in MatchGameConst.FreeToolsToCoinNum.Index())
        {
            var plate = track.Plate(SlotTints[slot], 120, 110, SlotX(slot), 20);
            plate.Icon("items/coin", 50, y: 24);
            plate.OutlinedText(30, 108, y: -18, tint: SlotTints[slot]).Text = $"{coins}";
        }

        track.Icon("ui/arrow#yellow", 64, SlotX(0), -56).Node.Name = "marker";
        return popup.Attach(new FreeGiftsWindow
        {
            titleText = popup.Title,
            coinText = popup.Root.Purse(),
            rewardGoldNumText = popup.Body.OutlinedText(52, 170, 170, 90, Tint.Orange),
            rewardAnim = track.Add(new Animator(MarkerRun()) { Default = "run" }),
            claimButton = popup.Footer.Button(ButtonStyle.Video),
            closeButton = popup.Frame.Parent!.Button(ButtonStyle.Danger, 300, 84, y: -440),
        });
    }

    private static float SlotX(int slot) => (slot - 1.5f) * SlotPitch;

    /// <summary>There and back; a slot is reported as the marker crosses into it.</summary>
    private static Clip MarkerRun()
    {
        int[] slots = [1, 2, 3, 2, 1, 0];
        var length = slots.Length * SlotSeconds;
        var run = new Clip("run", length) { Loops = true }
            .MoveX("marker", (0, 0), (length / 2, 3 * SlotPitch, Ease.Linear), (length, 0, Ease.Linear));
        foreach (var (index, slot) in slots.Index())
        {
            run.Event((index + 0.5f) * SlotSeconds, $"{slot}");
        }

        return run;
    }
}
