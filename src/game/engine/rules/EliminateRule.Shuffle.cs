using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// The shuffle deals the free tiles back onto their cells, favouring the colour just dealt so that groups form.
public sealed partial class EliminateRule
{
    /// <summary>The weight of the previous colour, per other colour still to deal.</summary>
    private const float RepeatColourWeight = 0.7f;

    public List<EliminateIntermingleData> IntermingleGridsItem(EliminateGrid?[,]? grids)
    {
        List<EliminateIntermingleData> moves = [];
        if (grids is null)
        {
            return moves;
        }

        var cells = grids.Cells().Where(IsOperable).ToList();
        var piles = GetAllBaseItems(cells);
        var open = cells.ToHashSet();
        foreach (var cell in cells)
        {
            Walk(grids, cell.HIndex, cell.WIndex, None, IntermingleOneGrid);
        }

        return moves;

        EliminateItemType? IntermingleOneGrid(EliminateGrid cell, EliminateItemType previous)
        {
            if (!open.Remove(cell))
            {
                return null;
            }

            var colour = GetNextIntermingleItemType(previous, piles);
            moves.Add(new EliminateIntermingleData { hIndex = cell.HIndex, wIndex = cell.WIndex, item = piles[colour].Pop() });
            return colour;
        }
    }

    private static bool IsOperable(EliminateGrid cell) =>
        !cell.IsLockMatch() && !cell.IsFallFreezed() && cell.GetMatchItem()?.ItemType is >= Match1 and <= Match6;

    private static Dictionary<EliminateItemType, Stack<EliminateItem>> GetAllBaseItems(List<EliminateGrid> cells) =>
        cells.Select(cell => cell.GetMatchItem()!)
            .GroupBy(tile => tile.ItemType)
            .ToDictionary(pile => pile.Key, pile => new Stack<EliminateItem>(pile));

    private static EliminateItemType GetNextIntermingleItemType(
        EliminateItemType previous, Dictionary<EliminateItemType, Stack<EliminateItem>> piles)
    {
        if (piles.GetValueOrDefault(previous)?.Count == 1)
        {
            return previous;
        }

        var colours = piles.Keys.Where(colour => piles[colour].Count > 0).Order().ToList();

        // The top of the range is included, so the first colour wins one draw more than its weight.
        var draw = Chance.Range(0, colours.Sum(Weight) + 1);
        var sum = 0;
        foreach (var colour in colours)
        {
            sum += Weight(colour);
            if (sum >= draw)
            {
                return colour;
            }
        }

        return Match1;

        int Weight(EliminateItemType colour) => colour == previous ? (int)((colours.Count - 1) * RepeatColourWeight) : 1;
    }
}
