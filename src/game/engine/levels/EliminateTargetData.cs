/*
 * Converts one goal to and from a record of two numbers, the item kind and then the count: kind 12
 * wanted 30 times is the fields 12 and 30. A missing or non-numeric field throws.
 */
namespace EliminateModule;

/// <summary>How many pieces of one kind a level asks for.</summary>
public sealed class EliminateTargetData
{
    public EliminateItemType targetType;
    public int Count;

    public static EliminateTargetData ToTargetData(string targetString, int symbolIndex)
    {
        var fields = LevelText.Fields(targetString, symbolIndex, atLeast: 2);
        return new EliminateTargetData { targetType = LevelText.ItemType(fields[0]), Count = LevelText.Number(fields[1]) };
    }

    public static string ToTargetString(EliminateTargetData targetData, int symbolIndex) =>
        LevelText.JoinFields(symbolIndex, (int)targetData.targetType, targetData.Count);
}
