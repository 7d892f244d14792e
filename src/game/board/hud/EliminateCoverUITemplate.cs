/*
 * Assembles the cover layer from nodes and wires the parts into one EliminateCoverUI, which then
 * runs them. Both banners take their nodes from Banner and their clip from Sweep, whose tracks
 * find "strip" and "shade" by name. PropMask builds the aiming mask with a footer of its own, so
 * Build hands the cover two banner views, one for each footer. The order of HudPieces.Props and of
 * the target places matters to the code that indexes them.
 */
namespace EliminateModule;

/// <summary>Builds the cover layer: the mascot's place, the aiming mask, the tutorial's views and the banners.</summary>
public static class EliminateCoverUITemplate
{
    /// <summary>Wider than the screen, so that an overshoot shows no edge.</summary>
    private const float BannerWidth = 900;

    public static EliminateCoverUI Build(Node canvas, Palette palette)
    {
        var root = canvas.Child("cover").Filling();
        root.Order = HudOrder.Mascot;
        var (footer, banner) = root.Footer();
        var (propMask, maskBanner) = PropMask(root, palette);

        var outOfMoves = Banner(root, "out of moves", Tint.Red, height: 168, out var strip);
        var outOfMovesText = strip.OutlinedText(62, 660, y: 8, tint: Tint.Red);
        // The strip is in at 0.35 seconds, holds until 1.25 and is gone at 1.6. The clip bears
        // MovesAnimName because ShowMovesAnim plays it by that name.
        var sweep = Sweep(EliminateCoverUI.MovesAnimName, length: 1.6f, leaves: 1.25f);

        var prompt = Banner(root, "targets prompt", palette.Frame, height: 250, out var promptStrip);
        var promptTitle = promptStrip.OutlinedText(38, 600, y: 66, tint: palette.Frame);
        var places = promptStrip.Child("places", y: -24).Scaled(1.4f);
        // The keys stay in order only while Time2 lies between 0.175 and 1: the strip arrives at
        // 0.35 seconds, leaves at twice Time2, and the clip ends at 2.
        var promptSweep = Sweep(TargetsPromptAnimation.AnimName, length: 2, leaves: 2 * TargetsPromptAnimation.Time2);
        var promptAnimation = prompt.Add(new TargetsPromptAnimation { animator = prompt.Add(new Animator(promptSweep)) });
        // The button sits on the banner's root, which fills the cover, so that a tap need not hit
        // the strip.
        prompt.Add(new Button { Squashes = false }).Clicked += promptAnimation.OnButtonClick;

        // Both footers' banner views are listed, so that SetBannerViewShow treats them alike. The
        // target places must run left, middle, right: the prompt drops the first one for a single
        // target.
        return root.Add(new EliminateCoverUI
        {
            uiPropMask = propMask,
            tutoralMask = EliminateTutoralTemplate.Mask(root, fixedDialogY: null),
            propTutoralMask = EliminateTutoralTemplate.Mask(root, fixedDialogY: -190),
            newItemTutoralMask = EliminateTutoralTemplate.Card(root),
            dogParent = footer.MascotPlace(),
            bannerViews = [banner, maskBanner],
            movesClearAnim = outOfMoves.Add(new Animator(sweep)),
            movesClearMessager = outOfMoves.Add(new EliminateMessager()),
            movesClearTip = outOfMovesText,
            targetsPromptAnimation = promptAnimation,
            targetsPromptMessager = prompt.Add(new EliminateMessager()),
            targetTitle = promptTitle,
            targetPlaces = [places.TargetSlot(-110), places.TargetSlot(), places.TargetSlot(110)],
        });
    }

    /// <summary>A strip that waits off the screen to the right, over a shade that is still clear.</summary>
    private static Node Banner(Node cover, string name, Tint tint, float height, out Node strip)
    {
        var root = cover.Child(name).Filling().Hidden();
        root.Order = HudOrder.Banners;
        root.Shade().Node.Alpha = 0;
        strip = root.Child("strip", BannerWidth, 20);
        strip.Sliced(tint.Of("hud/banner"), BannerWidth, height);
        return root;
    }

    /// <summary>
    /// X counts from the strip's rest at 900: -900 brings it to the centre, and -1800 takes it as
    /// far out on the left. The events drive the messager's callbacks; Finish must stay at the end,
    /// because the cover hides the banner on it.
    /// </summary>
    private static Clip Sweep(string name, float length, float leaves) => new Clip(name, length)
        .MoveX(
            "strip", (0, 0), (0.35f, -BannerWidth, Ease.OutBack), (leaves, -BannerWidth), (length, -2 * BannerWidth, Ease.InBack))
        .Fade("shade", (0, 0), (0.25f, 0.7f), (leaves, 0.7f), (length, 0))
        .Event(0, EliminateMessager.Start)
        .Event(leaves, EliminateMessager.Middle)
        .Event(length, EliminateMessager.Finish);

    private static (EliminatePropMask, BannerView) PropMask(Node cover, Palette palette)
    {
        var root = cover.Child("prop mask").Filling();
        root.Order = HudOrder.PropMask;
        var shade = root.Shade();
        shade.Node.Hidden().Masking = Masking.Outside;
        shade.Node.Add(new HitArea());
        // This footer hangs under the shade, so the aimed props' pictures come and go with it.
        var (footer, banner) = shade.Node.Footer();
        footer.Masking = Masking.None;

        var mask = root.Add(new EliminatePropMask
        {
            uiPropMask = shade,
            pictures = [.. HudPieces.Props.Select(prop => Picture(footer, prop.Kind, prop.Art, prop.X))],
            propTips = Tips(root, palette),
        });
        return (mask, banner);
    }

    private static EliminatePropMask.Picture Picture(Node footer, KnapsackItemType kind, string art, float x)
    {
        // Takes its place from HudPieces, as x and PropY, but is 8 units larger than PropSize.
        const float size = HudPieces.PropSize + 8;
        var root = footer.Child("aimed prop", x, HudPieces.PropY).Sized(size, size);
        root.Rays(250);
        root.Sliced("ui/tile#yellow", size, size).Node.Icon(art, 92, y: 6).Node.Swaying(degrees: 8, seconds: 1);
        root.Icon("ui/badge#red", 42, 48, 48).Node.Icon("ui/icon_close", 26, y: 2);
        var free = root.FreeTag();
        return new(kind, root.Add(new Button()), free.Node.Parent!, free);
    }

    private static EliminatePropTips Tips(Node mask, Palette palette)
    {
        var root = mask.Child("tips", y: 470).Hidden();
        var card = root.Child("card");
        card.Plate(palette.Frame, 668, 200);
        card.Plate(Tint.Cream, 640, 166, y: 3);
        card.Inset(128, 128, -240, 8);
        // Follows the order of HudPieces.Props, and the indices below count on it: hammer, cross,
        // filter. Reordering Props would put the wrong picture beside a tip.
        var pictures = HudPieces.Props.Select(prop => card.Icon(prop.Art, 108, -240, 8).Node).ToArray();

        var show = new Clip(EliminatePropTips.ShowAnimName, 0.3f).MoveY("card", (0, 300), (0.3f, 0, Ease.OutBack));
        // Finish lies at the clip's very end, so it is reported once the card has risen its full
        // 300.
        var hide = new Clip(EliminatePropTips.HideAnimName, 0.2f)
            .MoveY("card", (0, 0), (0.2f, 300, Ease.InQuad))
            .Event(0.2f, EliminateMessager.Finish);

        return root.Add(new EliminatePropTips
        {
            animator = root.Add(new Animator(show, hide)),
            messager = root.Add(new EliminateMessager()),
            uiHammer = pictures[0],
            uiCross = pictures[1],
            uiFilter = pictures[2],
            titleText = card.OutlinedText(36, 460, 70, 50, palette.Frame),
            contentText = card.BodyText(26, 460, 80, 70, -16),
        });
    }
}
