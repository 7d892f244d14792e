namespace EliminateModule;

/// <summary>Stock motions for an item's "show" node, under whatever name its kind plays them by.</summary>
public static class ItemClips
{
    public const string IdleName = "idle";
    public const string HitName = "hitanim";
    public const string ClickName = "clickitem";

    /// <summary>Something hard takes a knock.</summary>
    public static Clip Jolt(string name = HitName) => new Clip(name, 0.3f)
        .Scale("", (0, 1), (0.05f, 0.88f), (0.15f, 1.06f), (0.3f, 1))
        .Rotate("", (0, 0), (0.06f, 7), (0.14f, -5), (0.22f, 2), (0.3f, 0))
        .Event(0.3f, EliminateMessager.Finish);

    /// <summary>Something soft takes a knock, or is poked.</summary>
    public static Clip Wobble(string name = HitName) => new Clip(name, 0.5f)
        .Squash("", (0, 1), (0.08f, 0.84f), (0.2f, 1.12f), (0.31f, 0.94f), (0.41f, 1.03f), (0.5f, 1))
        .Event(0.5f, EliminateMessager.Finish);
}
