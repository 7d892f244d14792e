/*
 * Reads and writes the spawn table as a record of two lists, the item types and then their
 * weights; both directions must be given the same depth for the separators to match.
 */
namespace EliminateModule;

/// <summary>The weighted table that new tiles are drawn from; empty means the six colours, evenly.</summary>
public sealed class EliminateRandomItemData
{
    public EliminateItemType[] randomTypes = [];
    public int[] randomRates = [];

    public static EliminateRandomItemData ToRandomItemData(string randomString, int symbolIndex)
    {
        // An empty field has no second list and would make Fields throw, so text of at most one
        // character gives the empty table instead.
        if (randomString.Length <= 1)
        {
            return new EliminateRandomItemData();
        }

        var fields = LevelText.Fields(randomString, symbolIndex, atLeast: 2);
        return new EliminateRandomItemData
        {
            randomTypes = LevelText.List(fields[0], symbolIndex, LevelText.ItemType),
            randomRates = LevelText.List(fields[1], symbolIndex, LevelText.Number),
        };
    }

    public static string ToRandomItemString(EliminateRandomItemData randomData, int symbolIndex) =>
        LevelText.JoinFields(
            symbolIndex,
            LevelText.JoinTypes(symbolIndex, randomData.randomTypes),
            LevelText.JoinList(symbolIndex, randomData.randomRates));
}
