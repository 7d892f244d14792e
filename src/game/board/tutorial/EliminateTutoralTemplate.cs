/*
 * Assembles the node trees of the tutorial and hands their parts to the components that drive
 * them. Build makes the controller with its close button; Mask and Card make the two views, which
 * start hidden until their ShowTutoral activates them. The clips find their nodes by name, so
 * "body", "finger" and "ripple" must match in node and clip.
 */
namespace EliminateModule;

/// <summary>Builds the tutorial's button on a level's canvas, and its three views for the cover layer.</summary>
public static class EliminateTutoralTemplate
{
    public static EliminateTutoral Build(Node canvas)
    {
        var root = canvas.Child("tutorial").Filling();
        root.Order = HudOrder.Tutorial;
        // EliminateTutoral takes this Y as the button's resting place and raises the button from
        // there when the prop bar comes too close.
        var closeBtn = root.Button(ButtonStyle.Primary, 300, 100, y: -410);
        closeBtn.Node.Hidden();
        return root.Add(new EliminateTutoral { closeBtn = closeBtn });
    }

    /// <summary>
    /// With a null fixedDialogY the dialog starts at 0 and each wave moves and scales it; with a
    /// value it stays at that height in full size.
    /// </summary>
    public static EliminateTutoralMask Mask(Node cover, float? fixedDialogY)
    {
        var view = View(cover, "tutorial mask");
        var shade = view.Child("shade").Filling();
        (shade.Order, shade.Masking) = (HudOrder.TutorialShade, Masking.Outside);
        shade.Add(new Image { Sprite = Sprite.White, Color = Kit.Shade });
        // The arrow picture is turned by 180 degrees so that a mark with no rotation points down.
        // It bobs on a child of the mark, which leaves the mark's own place, turn and size to
        // EliminateTutoralMask.
        return view.Add(new EliminateTutoralMask
        {
            marks = view.Child("marks"),
            addArrow = mark => mark.Child().Bobbing(-16, 0.8f).Icon("ui/arrow#yellow", 84).Node.Turned(180),
            dialog = Dialog(view.Child("dialog", 0, fixedDialogY ?? 0)),
            handHook = Hand(view.Child("hand")),
            isFixedDialog = fixedDialogY is not null,
        });
    }

    public static EliminateNewItemTutoral Card(Node cover)
    {
        var view = View(cover, "new item card");
        view.Blocker(Kit.Shade);
        var card = view.Sliced("ui/frame#teal", 600, 700, y: 20).Node.PoppingIn();
        var panel = card.Picture("ui/panel#teal").Node.Filling(new Insets(28, 60, 28, 44));
        // The rays, the sparkles and the item's parent share the height 100, so they have to be
        // moved together.
        panel.Rays(440, y: 100);
        panel.Sparkles(340, 260, y: 100);
        var dialog = panel.Inset(492, 160, y: -146);
        return view.Add(new EliminateNewItemTutoral
        {
            titleText = card.Ribbon(Tint.Red, 530, y: 332),
            newItemParent = panel.Child("item", 0, 100).Scaled(1.6f).Bobbing(),
            dialog = dialog,
            info = dialog.BodyText(30, 456, 140),
            tipsText = panel.PlainText(24, 480, y: -258),
        });
    }

    private static Node View(Node cover, string name)
    {
        var view = cover.Child(name).Filling().Hidden();
        view.Order = HudOrder.Tutorial;
        return view;
    }

    private static Node Hand(Node hook)
    {
        hook.Picture("fx/ring", name: "ripple").Node.Sized(110, 110);
        // The picture is offset inside the "finger" node, so the clip can move and scale that node
        // about the hook, which is the point being tapped.
        hook.Child("finger").Icon("ui/hand", 130, 26, -62);
        // The finger reaches the tap point at 0.35, rests until 0.55 and returns; its first and
        // last keys are equal, so the loop has no jump. The ripple starts to grow at 0.35, as the
        // finger arrives, and has faded out by 0.9.
        var tap = new Clip("tap", 1) { Loops = true }
            .MoveY("finger", (0, -22), (0.35f, 0), (0.55f, 0), (1, -22))
            .Scale("finger", (0, 1.05f), (0.35f, 0.9f), (0.55f, 0.9f), (1, 1.05f))
            .Scale("ripple", (0.35f, 0.2f), (0.9f, 1.1f, Ease.OutQuad))
            .Fade("ripple", (0.3f, 0), (0.35f, 1), (0.9f, 0));
        hook.Add(new Animator(tap) { Default = tap.Name });
        return hook;
    }

    private static EliminateTutoralDialog Dialog(Node node)
    {
        // The clips scale this inner node because EliminateTutoralMask sets the scale of the outer
        // one; on a single node the animation would overwrite the shrinking.
        var body = node.Child("body");
        var bubble = body.Sliced("ui/bubble", 600, 156, x: 40).Node;
        // EliminateTutoral fits the dialog beside the board by the same Height and Rise, so the
        // head and that calculation stay in step.
        var head = EliminateTutoralDialog.Height;
        body.Icon("launch/dog_head#open", head, -256, EliminateTutoralDialog.Rise).Node.Swaying(4);
        return node.Add(new EliminateTutoralDialog
        {
            info = bubble.BodyText(30, 460, 126, x: 44, y: 4),
            animator = node.Add(new Animator(
                new Clip(EliminateTutoralDialog.OpenClip, 0.3f).Scale("body", (0, 0.3f), (0.3f, 1, Ease.OutBack)),
                new Clip(EliminateTutoralDialog.CloseClip, 0.15f).Scale("body", (0, 1), (0.15f, 0, Ease.InBack)))),
        });
    }
}
