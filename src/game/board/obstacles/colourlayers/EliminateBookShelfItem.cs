namespace EliminateModule;

/// <summary>A shelf with books of four colours. Every piece leaves from its middle, as the same plain book.</summary>
public sealed class EliminateBookShelfItem : ColourLayerItem
{
    public static EliminateItemType[] BookColours { get; } =
        [EliminateItemType.Match1, EliminateItemType.Match2, EliminateItemType.Match3, EliminateItemType.Match4];

    protected override EliminateItemType[] Colours => BookColours;

    public override Vector2 GetItemPosition() => waveTransform.WorldPosition;

    public override Sprite? GetFlySprite() => null;

    public override EliminateHitItemBackInfo? GetHitItemBackInfo() => NewHitItemBackInfo();
}
