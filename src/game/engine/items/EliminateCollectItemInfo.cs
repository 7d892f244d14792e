namespace EliminateModule;

/// <summary>One piece flying off a hit item.</summary>
public class EliminateCollectItemInfo
{
    public Sprite? flySprite;
    public Vector2 startPosition;
}
