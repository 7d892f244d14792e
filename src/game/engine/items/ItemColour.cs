namespace EliminateModule;

/// <summary>One of the six colours, in the order that every coloured family of item types follows.</summary>
/// <param name="Index">From 0: add it to a family's first type.</param>
/// <param name="Tint">The variant that draws a picture in this colour.</param>
/// <param name="Light">The colour's light shade, for glows and sparks.</param>
public sealed record ItemColour(int Index, string Tint, Color Light)
{
    public static IReadOnlyList<ItemColour> All { get; } =
    [
        new(0, "red", Color.Hex("#ff8a7a")),
        new(1, "green", Color.Hex("#a5ec62")),
        new(2, "blue", Color.Hex("#7fd4ff")),
        new(3, "yellow", Color.Hex("#fff07a")),
        new(4, "purple", Color.Hex("#dba2ff")),
        new(5, "orange", Color.Hex("#ffc173")),
    ];

    public EliminateItemType Tile => EliminateItemType.Match1 + Index;

    public static ItemColour Of(EliminateItemType tile) => All[tile - EliminateItemType.Match1];
}
