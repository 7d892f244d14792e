namespace EliminateModule;

/// <summary>One flight of a collected piece.</summary>
public class FlyInfo
{
    /// <summary>Chooses the fly template.</summary>
    public EliminateItemType itemType;

    /// <summary>What the piece counts for.</summary>
    public EliminateItemType targetType;

    public Vector2 startPosition;

    /// <summary>Seconds before the piece moves; zero or less is no wait.</summary>
    public float delay = -1;

    /// <summary>When false the piece counts at once and nothing flies.</summary>
    public bool isFlyAnim;

    /// <summary>Replaces the template's picture.</summary>
    public Sprite? flySprite;

    /// <summary>For a flight to a collector, the collector.</summary>
    public object? extraParameters;

    /// <summary>A piece to use instead of one from the pool.</summary>
    public IEliminateFlyItem? flyItem;
}
