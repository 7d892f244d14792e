/*
 * Makes the nodes of a curtain. Build runs once for an item and gives it the rail, the corner and
 * the two halves, but no cloth, because the size and the targets are not known yet. The item calls
 * Cloth and Badge later, when its pools are empty, and passes its corner as the parent.
 */
namespace EliminateModule;

/// <summary>The curtain's template, and the cloth and badges that it makes as its level asks.</summary>
public static class CurtainsTemplate
{
    /// <summary>
    /// The cloth's body stays at 0, so the valance covers it, the rail covers the valance and the
    /// badges cover both.
    /// </summary>
    private const int ValanceOrder = 1;
    private const int RailOrder = 2;
    private const int BadgeOrder = 3;
    private const float BadgeScale = 1.2f;

    public static EliminateCurtainsItem Build(ItemRig rig)
    {
        rig.Main.Enabled = false;
        var corner = rig.Show.Child("corner");
        var rail = corner.WorldSprite("line", "collectors/curtain_rail");
        rail.Node.OrderOffset = RailOrder;
        return new EliminateCurtainsItem
        {
            cornerTrans = corner,
            lineSpriteRenderer = rail,
            leftTrans = corner.Child("left"),
            rightTrans = corner.Child("right"),
        };
    }

    /// <summary>
    /// The body has no sprite until EliminateCurtainsBackground.Show picks one for its place.
    /// </summary>
    public static EliminateCurtainsBackground Cloth(Node parent)
    {
        var root = parent.Child("cloth");
        var top = root.WorldSprite("top", "collectors/curtain#top").Node;
        top.OrderOffset = ValanceOrder;
        return root.Add(new EliminateCurtainsBackground
        {
            topGo = top,
            bodySpriteRenderer = root.Child("move").Add(new SpriteRenderer()),
        });
    }

    public static EliminateCurtainsTarget Badge(Node parent)
    {
        var root = parent.Child("badge").Scaled(BadgeScale);
        root.OrderOffset = BadgeOrder;
        root.WorldSprite("plate", "collectors/curtain_badge");
        var tick = root.WorldSprite("Hook", "ui/tick#green", 0, -0.14f).Node.Sized(0.26f, 0.26f);
        tick.OrderOffset = 1;
        // The text is laid out in pixels, unlike the other parts of the badge, and stands in the
        // same spot as the tick.
        var text = root.PixelSpace().Child("Text", 0, -14).Sized(44, 28);
        text.OrderOffset = 1;
        var icon = root.Child("fly", 0, 0.115f).Scaled(0.38f);
        icon.OrderOffset = 2;
        // The empty name aims the bounce at the node that holds the animator, so plate, icon and
        // number swell together.
        var bounce = new Clip(EliminateCurtainsTarget.BounceAnimName, 0.2f).Scale("", (0, 1), (0.06f, 1.16f), (0.2f, 1));
        return root.Add(new EliminateCurtainsTarget
        {
            targetIconParent = icon,
            hookGo = tick,
            targetNumText = text.Add(new Label { FontSize = 21, Color = Color.Hex("#6b3d16") }),
            animator = root.Add(new Animator(bounce)),
        });
    }
}
