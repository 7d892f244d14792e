namespace EliminateModule;

/// <summary>One move of a shuffle: an item and the cell it goes to.</summary>
public class EliminateIntermingleData
{
    public int hIndex;
    public int wIndex;
    public required EliminateItem item;
}
