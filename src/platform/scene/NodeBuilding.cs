namespace Tallowmere.Platform;

/// <summary>The short forms that templates are written in. Sizes and positions are in the parent's units.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public Node Scaled(float factor)
        {
            node.Scale = new Vector2(factor);
            return node;
        }

        public Node Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        /// <summary>Counts the position from a point of the parent's rectangle.</summary>
        public Node Anchored(Vector2 anchor)
        {
            node.Anchor = anchor;
            return node;
        }

        public Node Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Fills the parent's rectangle, less a margin.</summary>
        public Node Filling(Insets margin = default)
        {
            node.Stretch = Axes.Both;
            node.Margin = margin;
            return node;
        }

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>
        /// A child of a world node inside which units are pixels, as on a canvas: for images, labels and skeletons.
        /// </summary>
        public Node PixelSpace(string name = "pixels") => node.Child(name).Scaled(1 / Screen.PixelsPerUnit);

        /// <summary>A child that shows a picture of <see cref="Art"/> at its own size in pixels.</summary>
        public Image Picture(string art, float x = 0, float y = 0, string? name = null)
        {
            var image = node.Child(name ?? art[(art.LastIndexOf('/') + 1)..], x, y).Add(new Image { Sprite = Art.Get(art) });
            image.UseNativeSize();
            return image;
        }

        /// <summary>A child of a world node that shows a picture of <see cref="Art"/>.</summary>
        public SpriteRenderer WorldSprite(string name, string art, float x = 0, float y = 0) =>
            node.Child(name, x, y).Add(new SpriteRenderer { Sprite = Art.Get(art) });
    }
}
