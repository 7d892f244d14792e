namespace EliminateModule;

/// <summary>A cell's floor and frame. Three pictures of the top left quarter are turned to make all sixteen pieces.</summary>
public static class GridBackgroundTemplate
{
    public const int FrameOrder = -7001;
    public const int FloorOrder = -7000;

    // Where the centre of each picture lies when it is not turned. Pieces overlap by a pixel, so that no seam shows.
    private static readonly Vector2 EdgeLeft = new(-0.2f, 0.47f);
    private static readonly Vector2 EdgeRight = new(0.2f, 0.47f);
    private static readonly Vector2 OuterCorner = new(-0.275f, 0.275f);
    private static readonly Vector2 InnerCorner = new(-0.205f, 0.205f);

    public static EliminateGridBackground Build()
    {
        var root = new Node { Order = FrameOrder };
        return root.Add(new EliminateGridBackground
        {
            square = Floor("square"),
            rectangle = Floor("rectangle"),
            topLeft = Piece("edge", EdgeLeft, 0),
            topRight = Piece("edge", EdgeRight, 0),
            leftDown = Piece("edge", EdgeLeft, 90),
            leftUp = Piece("edge", EdgeRight, 90),
            bottomRight = Piece("edge", EdgeLeft, 180),
            bottomLeft = Piece("edge", EdgeRight, 180),
            rightUp = Piece("edge", EdgeLeft, 270),
            rightDown = Piece("edge", EdgeRight, 270),
            outTopLeft = Piece("outer", OuterCorner, 0),
            outBottomLeft = Piece("outer", OuterCorner, 90),
            outBottomRight = Piece("outer", OuterCorner, 180),
            outTopRight = Piece("outer", OuterCorner, 270),
            inTopLeft = Piece("inner", InnerCorner, 0),
            inBottomLeft = Piece("inner", InnerCorner, 90),
            inBottomRight = Piece("inner", InnerCorner, 180),
            inTopRight = Piece("inner", InnerCorner, 270),
        });

        Node Floor(string name)
        {
            var floor = root.WorldSprite(name, "board/cell").Node.Hidden();
            floor.Order = FloorOrder;
            return floor;
        }

        // Tiles do not stand out above their cells, so a cell on top needs no pieces of its own.
        Node[] Piece(string shape, Vector2 centre, float degrees)
        {
            var at = Vector2.Transform(centre, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
            var piece = root.WorldSprite(shape, $"board/frame_{shape}", at.X, at.Y).Node.Turned(degrees).Hidden();
            return [piece, piece];
        }
    }
}
