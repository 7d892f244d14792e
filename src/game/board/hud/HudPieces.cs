namespace EliminateModule;

/// <summary>What the HUD and the cover layer both build with, so that their parts line up.</summary>
public static class HudPieces
{
    public const float PropSize = 108;

    /// <summary>The height of the prop buttons above the footer.</summary>
    public const float PropY = 72;

    private const float PropPitch = 130;

    /// <summary>The in-level props as they stand on the bar, left to right.</summary>
    public static readonly (KnapsackItemType Kind, string Art, float X)[] Props =
    [
        (KnapsackItemType.InHammer, "items/hammer", -PropPitch),
        (KnapsackItemType.InCross, "items/cross", 0),
        (KnapsackItemType.InWindmill, "items/windmill", PropPitch),
    ];

    public static void ShowRoom(this BannerView[] views, bool isShow, int height)
    {
        foreach (var view in views)
        {
            view.Visible = isShow;
            view.SetHeight(isShow ? height : 0);
        }
    }

    extension(Node node)
    {
        /// <summary>A point at the middle of the screen's foot that rises when a banner needs the room.</summary>
        public (Node Footer, BannerView Banner) Footer()
        {
            var room = node.Child("banner room").Anchored(Anchors.Bottom).Pivoted(Anchors.Bottom);
            var banner = room.Child("banner").Add(new BannerView { rectTransform = room });
            return (room.Child("footer").Anchored(Anchors.Top), banner);
        }

        /// <summary>Where the mascot sits on a footer.</summary>
        public Node MascotPlace() => node.Child("mascot", -283, 102).Sized(130, 176);

        /// <summary>Dims the whole screen.</summary>
        public Image Shade() => node.Child("shade").Filling().Add(new Image { Sprite = Art.Get("hud/shade") });

        /// <summary>A target's place, for icons 72 wide.</summary>
        public TargetSlot TargetSlot(float x = 0, float y = 0)
        {
            var root = node.Child("target", x, y).Sized(76, 76).Hidden();
            var slot = new TargetSlot
            {
                targetRoot = root,
                targetHook = root.Child("hook", -4, 2).Scaled(0.92f),
                targetShowNumber = root.OutlinedText(30, 66, 20, -25),
                targetShowOK = root.Icon("ui/tick", 46, 22, -22).Node.Hidden(),
            };
            slot.targetShowOK.PoppingIn();
            return slot;
        }

        /// <summary>Springs to size whenever the node is switched on.</summary>
        public Node PoppingIn(float overshoot = 1.4f)
        {
            var pop = new Clip("pop", 0.4f).Scale("", (0, 0.4f), (0.16f, overshoot, Ease.OutQuad), (0.4f, 1, Ease.OutBack));
            return node.Add(new Animator(pop) { Default = pop.Name }).Node;
        }

        /// <summary>The "Free" capsule under a prop. Returns its label, whose parent is the capsule.</summary>
        public Label FreeTag()
        {
            var label = node.Tag(Tint.Green, 116, y: -46);
            label.Node.Parent!.Scaled(0.85f);
            return label;
        }
    }
}
