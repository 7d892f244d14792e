namespace EliminateModule;

/// <summary>The one item whose size and wishes come from the level file instead of the item table.</summary>
public interface IEliminateCurtains
{
    void SetCurtainsData(int sizeH, int sizeW, EliminateItemType[] collectTargetTypes, int[] collectTargetNums);
}
