namespace EliminateModule;

/// <summary>One sort of piece that a breaking item throws.</summary>
/// <param name="Art">Any picture will do, such as a lid of the item's own.</param>
/// <param name="Count">For a full break of one cell.</param>
/// <param name="Size">The width of the largest piece, in world units.</param>
/// <param name="Weight">Below 1, pieces flutter instead of tumbling.</param>
public sealed record Debris(string Art, int Count = 6, float Size = 0.26f, float Weight = 1)
{
    public static Debris Shards(string tint) => new($"fx/shard#{tint}", Count: 7, Size: 0.32f);

    public static Debris Splinters(string tint = "wood") => new($"fx/splinter#{tint}", Count: 7, Size: 0.5f);

    public static Debris Slivers(string tint = "ice") => new($"fx/sliver#{tint}", Count: 8, Size: 0.22f);

    public static Debris Drops(string tint) => new($"fx/drop#{tint}", Count: 9, Size: 0.2f);

    public static Debris Crumbs(string tint) => new($"fx/crumb#{tint}", Count: 8, Size: 0.17f);

    public static Debris Bolts(string tint = "grey") => new($"fx/bolt#{tint}", Count: 5, Size: 0.18f, Weight: 1.2f);

    public static Debris Scraps(string tint) => new($"fx/scrap#{tint}", Count: 7, Size: 0.28f, Weight: 0.5f);

    public static Debris Feathers(string tint = "white") => new($"fx/feather#{tint}", Count: 6, Size: 0.2f, Weight: 0.25f);
}
