namespace Q.Framework.MatchGame;

/// <summary>
/// The pieces that every screen is made of. Each adds a child to the node it is called on; sizes come first and the
/// position last, in canvas units from the parent's centre.
/// </summary>
public static partial class Kit
{
    /// <summary>The outline of white text that stands on no particular colour.</summary>
    public static readonly Color Ink = Color.Hex("#3a2350");

    /// <summary>Text on cream.</summary>
    public static readonly Color Brown = Color.Hex("#7a481c");

    /// <summary>What a pop-up dims the screen with.</summary>
    public static readonly Color Shade = Color.Hex("#1b1030b0");

    extension(Tint tint)
    {
        /// <summary>The shade of outlines and lips.</summary>
        public Color Dark => Color.Hex(tint switch
        {
            Tint.Red => "#a81c2b",
            Tint.Green => "#237526",
            Tint.Blue => "#17519f",
            Tint.Yellow => "#b97d06",
            Tint.Purple => "#632499",
            Tint.Orange => "#b04c05",
            Tint.Teal => "#0d6570",
            Tint.Cream or Tint.Wood => "#7a481c",
            Tint.Grey => "#66717f",
            Tint.Pink => "#b83a73",
            _ => "#16264a",
        });

        /// <summary>The name of a picture in this colour.</summary>
        public string Of(string art) => $"{art}#{tint.ToString().ToLowerInvariant()}";
    }

    extension(Node node)
    {
        /// <summary>A picture stretched to a size, in nine slices if it has them.</summary>
        public Image Sliced(string art, float width, float height, float x = 0, float y = 0)
        {
            var image = node.Picture(art, x, y);
            image.Node.Sized(width, height);
            return image;
        }

        /// <summary>A picture fitted into a square; with no art, a place for one that is bound later.</summary>
        public Image Icon(string? art, float size, float x = 0, float y = 0)
        {
            var image = art is null ? node.Child("icon", x, y).Add(new Image()) : node.Picture(art, x, y);
            image.KeepAspect = true;
            image.Node.Sized(size, size);
            return image;
        }

        /// <summary>A raised card: a list row, a part of a bar.</summary>
        public Node Plate(Tint tint, float width, float height, float x = 0, float y = 0) =>
            node.Sliced(tint.Of("ui/plate"), width, height, x, y).Node;

        /// <summary>A sunken area of a cream panel.</summary>
        public Node Inset(float width, float height, float x = 0, float y = 0) =>
            node.Sliced("ui/inset", width, height, x, y).Node;

        /// <summary>A speech bubble whose tail points down, <paramref name="tailX"/> from the middle.</summary>
        public Node Bubble(float width, float height, float x = 0, float y = 0, float tailX = 0)
        {
            var bubble = node.Sliced("ui/bubble", width, height, x, y).Node;
            bubble.Picture("ui/bubble_tail", tailX, -5).Node.Anchored(Anchors.Bottom);
            return bubble;
        }

        /// <summary>A title ribbon. Returns its label.</summary>
        public Label Ribbon(Tint tint, float width, float x = 0, float y = 0) =>
            node.Sliced(tint.Of("ui/ribbon"), width, 124, x, y).Node.OutlinedText(46, width - 170, y: 14, tint: tint);

        /// <summary>A progress bar. Returns the fill, empty, whose parent is the track.</summary>
        public Image Bar(float width, float height = 36, float x = 0, float y = 0, Tint tint = Tint.Green)
        {
            var track = node.Sliced("ui/bar_track", width, height, x, y);
            track.BorderScale = height / 36;
            var fill = track.Node.Sliced(tint.Of("ui/bar_fill"), width - 12 * track.BorderScale, 21 * track.BorderScale, y: 1);
            (fill.BorderScale, fill.FillMode, fill.FillAmount) = (track.BorderScale, FillMode.GrowFromLeft, 0);
            return fill;
        }

        /// <summary>A round count on the corner of something. Returns its label, whose parent is the badge.</summary>
        public Label Badge(float x = 0, float y = 0, Tint tint = Tint.Red, float size = 46) =>
            node.Icon(tint.Of("ui/badge"), size, x, y).Node.OutlinedText(size * 0.52f, size * 0.9f, y: size * 0.04f, tint: tint);

        /// <summary>A small capsule with a word or a time in it. Returns its label, whose parent is the capsule.</summary>
        public Label Tag(Tint tint, float width, float x = 0, float y = 0) =>
            node.Sliced(tint.Of("ui/pill"), width, 48, x, y).Node.OutlinedText(24, width - 22, y: 3, tint: tint);

        /// <summary>An icon with a dark slot for a number or a time. Returns its label, whose parent is the slot.</summary>
        public Label Counter(string iconArt, float width, float x = 0, float y = 0)
        {
            var slot = node.Sliced("ui/well", width, 52, x, y).Node;
            slot.Icon(iconArt, 68, x: 12).Node.Anchored(Anchors.Left);
            return slot.OutlinedText(30, width - 62, x: 17, y: 1);
        }

        /// <summary>A grey star with a gold one over it. Returns the gold one, to be switched on and off.</summary>
        public Node Star(float size, float x = 0, float y = 0, float turn = 0) =>
            node.Icon("ui/star#grey", size, x, y).Node.Turned(turn).Icon("ui/star#yellow", size).Node;

        /// <summary>An item on a card with its amount below. The card is the parent of both.</summary>
        public (Image Icon, Label Amount) RewardCell(string? art, float size = 140, float x = 0, float y = 0)
        {
            var card = node.Plate(Tint.Cream, size, size, x, y);
            return (card.Icon(art, size * 0.7f, y: size * 0.08f), card.OutlinedText(size * 0.22f, size - 8, y: size * -0.3f));
        }

        /// <summary>Covers the parent and stops every click, even when it is fully clear.</summary>
        public Image Blocker(Color color)
        {
            var blocker = node.Child("blocker").Filling();
            blocker.Add(new HitArea());
            return blocker.Add(new Image { Sprite = Sprite.White, Color = color });
        }
    }
}
