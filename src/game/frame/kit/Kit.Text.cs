namespace Q.Framework.MatchGame;

// Labels shrink to fit their box, so give each all the room there is. A width of 0 follows the text, for use in a row.
public static partial class Kit
{
    private const float LineBox = 1.6f;
    private const float OutlineShare = 0.095f;

    extension(Node node)
    {
        /// <summary>One white line, outlined in the dark shade of the colour it stands on.</summary>
        public Label OutlinedText(float size, float width, float x = 0, float y = 0, Tint? tint = null) => node
            .Child("text", x, y)
            .Sized(width, size * LineBox)
            .Add(new Label { FontSize = size, OutlineColor = tint?.Dark ?? Ink, OutlineWidth = size * OutlineShare });

        /// <summary>One brown line on cream.</summary>
        public Label PlainText(float size, float width, float x = 0, float y = 0) =>
            node.Child("text", x, y).Sized(width, size * LineBox).Add(new Label { FontSize = size, Color = Brown });

        /// <summary>A brown paragraph on cream.</summary>
        public Label BodyText(float size, float width, float height, float x = 0, float y = 0) =>
            node.PlainText(size, width, x, y).Wrapped(height);
    }

    extension(Label label)
    {
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Aligned(Vector2 align)
        {
            label.Align = align;
            return label;
        }

        public Label Wrapped(float height)
        {
            label.Wrap = true;
            label.Node.Sized(label.Node.Size.X, height);
            return label;
        }
    }
}
