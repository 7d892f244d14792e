namespace EliminateModule;

/// <summary>Motions of the obstacles and their pieces, beyond the stock ones of <see cref="ItemClips"/>.</summary>
public static class ObstacleClips
{
    /// <summary>A loose piece jumps and rattles in its box.</summary>
    public static Clip Rattle(string name, float height, float degrees) => new Clip(name, 0.4f)
        .MoveY("", (0, 0), (0.1f, height), (0.22f, 0), (0.3f, height / 4), (0.4f, 0))
        .Rotate("", (0, 0), (0.08f, degrees), (0.2f, -degrees), (0.3f, degrees / 3), (0.4f, 0));

    /// <summary>Something large takes a knock; it must not swing over its neighbours.</summary>
    public static Clip Shudder(string name) => new Clip(name, 0.4f)
        .Squash("", (0, 1), (0.08f, 0.94f), (0.2f, 1.04f), (0.3f, 0.99f), (0.4f, 1))
        .Rotate("", (0, 0), (0.08f, 2), (0.2f, -1.5f), (0.4f, 0))
        .Event(0.4f, EliminateMessager.Finish);

    /// <summary>Crouches as one picture and springs up as another.</summary>
    public static Clip Morph(string name, string from, string to) => new Clip(name, 0.42f)
        .Swap("", (0, from), (0.1f, to))
        .Squash("", (0, 1), (0.1f, 0.78f), (0.21f, 1.16f), (0.32f, 0.95f), (0.42f, 1));
}
