/*
 * Gathers the live sprites below the node, writes four corners and two triangles for each into
 * combineMesh, and draws them with one MeshRenderer for each pair of texture and order.
 * CombineMeshes switches the sprites off only after the renderers exist, and Clear destroys those
 * renderers. If no sprite qualifies, an earlier mesh stays as it is.
 */
namespace Q.Framework.MatchGame;

/// <summary>Merges the sprites below its node into one mesh and switches them off.</summary>
public sealed class MeshCombine : Component
{
    private static readonly Vector2[] QuadCorners = [Anchors.BottomLeft, Anchors.BottomRight, Anchors.TopRight, Anchors.TopLeft];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    public CombinedMesh? combineMesh;

    // Pictures are separate files here, so the mesh is drawn in one stretch for each texture and sort order.
    private readonly List<MeshRenderer> stretches = [];

    public void CombineMeshes()
    {
        var sprites = Node.FindAll<SpriteRenderer>().FindAll(sprite => sprite is { Node.IsLive: true, Sprite: not null });
        if (sprites.Count == 0)
        {
            return;
        }

        var mesh = combineMesh = new CombinedMesh([], []);
        var merged = Stage.Root.Child(nameof(MeshCombine));
        // The corners are world positions, so the node is made under the stage root and keeps that
        // placement in the world when it moves below this one.
        merged.SetParent(Node, keepWorld: true);
        merged.SiblingIndex = 0;
        foreach (var group in sprites.GroupBy(sprite => (sprite.Sprite!.Texture, Order: sprite.Node.EffectiveOrder)))
        {
            // Append only adds at the end, so the indices from here on belong to this group alone
            // and make up its triangles.
            var firstIndex = mesh.Indices.Count;
            foreach (var sprite in group)
            {
                Append(mesh, sprite);
            }

            var stretch = merged.Child(group.Key.Texture.Name);
            stretch.Order = group.Key.Order;
            stretches.Add(stretch.Add(new MeshRenderer
            {
                Sprite = new Sprite(group.Key.Texture),
                Triangles = mesh.Indices[firstIndex..].ConvertAll(index => mesh.Vertices[index]),
                UnitsPerPixel = group.Max(sprite => sprite.Node.WorldMatrix.Magnification()) / Screen.PixelsPerUnit,
            }));
        }

        sprites.ForEach(sprite => sprite.Node.Active = false);
    }

    /// <summary>Drops the mesh. Its node stays, and the sprites stay off.</summary>
    public void Clear()
    {
        stretches.ForEach(stretch => stretch.Node.Destroy());
        stretches.Clear();
        combineMesh = null;
    }

    private static void Append(CombinedMesh mesh, SpriteRenderer renderer)
    {
        var first = mesh.Vertices.Count;
        var sprite = renderer.Sprite!;
        // Indices count from the sprite's first corner in the shared list: the second sprite has
        // first = 4 and gets 4, 5, 6, 4, 6, 7.
        mesh.Indices.AddRange(QuadIndices.Select(index => first + index));
        foreach (var corner in QuadCorners)
        {
            var position = renderer.Node.ToWorld(renderer.Area.At(corner));
            // Dividing by the texture's size turns pixels into shares: a corner at pixel 64 of a
            // texture 256 pixels wide becomes 0.25.
            mesh.Vertices.Add(new Vertex(position, sprite.Region.At(corner) / sprite.Texture.Size, renderer.Color));
        }
    }
}
