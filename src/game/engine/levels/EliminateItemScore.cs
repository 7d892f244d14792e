namespace EliminateModule;

/// <summary>The score of one item kind.</summary>
public sealed class EliminateItemScore
{
    public EliminateItemType itemType;
    public int score;
}
