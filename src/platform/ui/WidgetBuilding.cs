namespace Tallowmere.Platform;

/// <summary>The short forms for layouts and scroll areas in templates.</summary>
public static class WidgetBuilding
{
    extension(Node node)
    {
        /// <summary>A child that centres its own children side by side, and shrinks if they are too many for its size.</summary>
        public Node Row(float width, float height, float spacing, float x = 0, float y = 0) =>
            node.Grid(int.MaxValue, width, height, spacing, x, y);

        public Node Column(float width, float height, float spacing, float x = 0, float y = 0) =>
            node.Grid(1, width, height, spacing, x, y);

        public Node Grid(int perRow, float width, float height, float spacing, float x = 0, float y = 0) => node
            .Child("layout", x, y)
            .Sized(width, height)
            .Add(new Layout { PerRow = perRow, Spacing = new Vector2(spacing), ShrinksToFit = true })
            .Node;

        /// <summary>Makes the node a clipped scroll area whose content lines its children up and grows with them.</summary>
        public ScrollArea Scrolling(float spacing, bool horizontal = false, int perRow = 1)
        {
            var content = ClippedContent(node, horizontal);
            content.Add(new Layout
            {
                PerRow = horizontal ? int.MaxValue : perRow,
                Spacing = new Vector2(spacing),
                Padding = new Insets(spacing),
                Hugs = horizontal ? Axes.Horizontal : Axes.Vertical,
            });
            return node.Add(new ScrollArea { Content = content, IsHorizontal = horizontal });
        }

        /// <summary>Makes the node a clipped recycling list.</summary>
        public RecyclingList Recycling(Func<Node> rowTemplate, bool horizontal = false) => node.Add(new RecyclingList
        {
            Content = ClippedContent(node, horizontal),
            IsHorizontal = horizontal,
            RowTemplate = rowTemplate,
        });
    }

    private static Node ClippedContent(Node viewport, bool horizontal)
    {
        var start = horizontal ? Anchors.Left : Anchors.Top;
        viewport.Add(new ClipArea());
        return viewport.Child("content").Sized(viewport.Size.X, viewport.Size.Y).Anchored(start).Pivoted(start);
    }
}
