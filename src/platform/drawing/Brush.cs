namespace Tallowmere.Platform;

/// <summary>What a renderer draws itself with: one sprite in as many pieces as it likes, or one text.</summary>
public sealed class Brush
{
    private readonly List<Vertex> vertices;
    private DrawItem item;
    private Matrix3x2 toScreen;
    private Sprite sprite = Sprite.White;
    private Color tint;
    private float alpha;
    private Rect covered;

    internal Brush(List<Vertex> vertices) => this.vertices = vertices;

    /// <summary>Chooses the sprite, and says how many of the renderer's units one of its pixels takes.</summary>
    public void Use(Sprite picture, float unitsPerPixel)
    {
        sprite = picture;
        item.Texture = picture.Texture;
        item.Magnification = toScreen.Magnification() * unitsPerPixel;
    }

    /// <summary>Positions from here on are in the world, not in the node's space.</summary>
    public void UseWorldSpace() => toScreen = item.Camera.WorldToScreenMatrix;

    /// <summary>One corner of a triangle; <paramref name="share"/> is the point of the sprite, from its lower left.</summary>
    public void Corner(Vector2 position, Vector2 share, Color color)
    {
        var point = Vector2.Transform(position, toScreen);
        covered = new Rect(Vector2.Min(covered.Min, point), Vector2.Max(covered.Max, point));
        vertices.Add(new Vertex(point, sprite.Uv(share), color * tint));
    }

    /// <summary>A part of the sprite, given in shares, over an upright area.</summary>
    public void Quad(Rect area, Rect part) =>
        Quad(area.Min, new Vector2(area.Width, 0), new Vector2(0, area.Height), part, Color.White);

    public void Quad(Vector2 origin, Vector2 across, Vector2 up, Rect part, Color color)
    {
        Corner(origin, part.Min, color);
        Corner(origin + across, part.At(Anchors.BottomRight), color);
        Corner(origin + across + up, part.Max, color);
        vertices.Add(vertices[^3]);
        vertices.Add(vertices[^2]);
        Corner(origin + up, part.At(Anchors.TopLeft), color);
    }

    /// <summary>
    /// The whole sprite over an area, in nine slices if it has borders; only <paramref name="shown"/> is drawn.
    /// </summary>
    public void Stretch(Sprite picture, Rect area, float unitsPerPixel, Rect shown)
    {
        if (picture.Slice == default)
        {
            var stretch = Vector2.Abs(area.Size) / picture.Size;
            Use(picture, Math.Max(stretch.X, stretch.Y));
            Piece(area, Rect.Unit, shown);
            return;
        }

        // Borders shrink together when the area is too small for them, so round corners stay round.
        var (slice, size) = (picture.Slice, picture.Size);
        var room = area.Size / Vector2.Max(slice.Total, Vector2.One);
        var scale = Math.Min(unitsPerPixel, Math.Min(room.X, room.Y));
        Use(picture, scale);
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + slice.Left * scale, area.Max.X - slice.Right * scale, area.Max.X];
        ReadOnlySpan<float> y = [area.Min.Y, area.Min.Y + slice.Bottom * scale, area.Max.Y - slice.Top * scale, area.Max.Y];
        ReadOnlySpan<float> u = [0, slice.Left / size.X, 1 - slice.Right / size.X, 1];
        ReadOnlySpan<float> v = [0, slice.Bottom / size.Y, 1 - slice.Top / size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Piece(Cell(x, y, column, row), Cell(u, v, column, row), shown);
            }
        }
    }

    internal void Text(in TextRun run, Rect box)
    {
        item.Text = run;
        item.TextToScreen = Matrix3x2.CreateTranslation(box.Min) * toScreen;
        item.TextTint = Color.White.WithAlpha(alpha);
        item.Magnification = toScreen.Magnification();
        covered = box.IsEmpty ? Rect.Everything : box.Transformed(toScreen);
    }

    /// <summary>False when nothing of the renderer would show.</summary>
    internal bool TryPaint(Renderer renderer, in Placement placement, Camera camera, Depth depth, out DrawItem painted)
    {
        item = new DrawItem
        {
            FirstVertex = vertices.Count,
            Additive = renderer.Additive,
            UvOffset = renderer.Scroll * new Vector2(1, -1),
            Clip = placement.ScreenClip(camera),
            Masking = placement.Masking,
            Depth = depth,
            Camera = camera,
        };
        toScreen = placement.World * camera.WorldToScreenMatrix;
        tint = renderer.Color.Faded(placement.Alpha);
        alpha = tint.A;
        covered = new Rect(Rect.Everything.Max, Rect.Everything.Min);
        if (alpha > 0)
        {
            renderer.Paint(this);
        }

        item.VertexCount = vertices.Count - item.FirstVertex;
        painted = item;
        if (item.Magnification > 0 && !covered.Intersect(item.Clip).IsEmpty)
        {
            return true;
        }

        vertices.RemoveRange(item.FirstVertex, item.VertexCount);
        return false;
    }

    private static Rect Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int column, int row) =>
        new(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1]));

    private void Piece(Rect area, Rect part, Rect shown)
    {
        var cut = area.Intersect(shown);
        if (!cut.IsEmpty)
        {
            Quad(cut, new Rect(part.At((cut.Min - area.Min) / area.Size), part.At((cut.Max - area.Min) / area.Size)));
        }
    }
}
