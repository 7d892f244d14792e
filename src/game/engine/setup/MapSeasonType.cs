namespace EliminateModule;

/// <summary>The season of a map chapter and of the backdrop of its levels.</summary>
public enum MapSeasonType
{
    Spring,
    Summer,
    Autumn,
    Winter,
}
