/*
 * Finds what a tap or a scan of the board would set off and describes it as EliminateReactInfo.
 * MatchSynthetic and PropSynthetic start from one cell, GlobalMatchCalculate from each matchable
 * one, and all three collect neighbours through Flood, which runs on the recursive Walk. What
 * counts as a tile or prop, and what a group becomes, is looked up in the tables of InitialRule,
 * so that must have run first.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Questions about the board. They read it and change nothing.
public sealed partial class EliminateRule
{
    /// <summary>The group that a tap on the cell clears, or null.</summary>
    public EliminateReactInfo? MatchSynthetic(EliminateGrid matchGrid, EliminateGrid?[,]? grids)
    {
        // A missing board, a cell that cannot match and an item that is no colour tile all end in
        // null, before any search.
        if (grids is null || Matchable(matchGrid) is not { } tile || !IsMatchItem(tile.MatchType))
        {
            return null;
        }

        return OneTypeMatchSynthetic(grids, matchGrid, tile.MatchType);
    }

    /// <summary>What the prop in the cell fires, or null.</summary>
    /// <param name="isJudgeSynthetic">Whether it combines with the props it touches.</param>
    public EliminateReactInfo? PropSynthetic(EliminateGrid propGrid, bool isJudgeSynthetic, EliminateGrid?[,]? grids)
    {
        if (grids is null || propGrid.IsLockMatch() || propGrid.GetMatchItem() is not { } prop
            || prop.IsItemLocked() || !IsClickTriggerProp(prop.MatchType))
        {
            return null;
        }

        // Without a combination the prop fires alone, so a clickable prop gives a result either
        // way. The clicked cell is set afterwards because neither branch fills it in.
        var react = isJudgeSynthetic ? OneTypePropSynthetic(grids, propGrid) : null;
        react ??= new EliminateReactInfo { propItem = prop };
        react.clickGrid = propGrid;
        return react;
    }

    /// <summary>Every group of two or more tiles and every cluster of two or more props.</summary>
    public List<EliminateReactInfo> GlobalMatchCalculate(EliminateGrid?[,]? grids)
    {
        List<EliminateReactInfo> matchResults = [];
        if (grids is null)
        {
            return matchResults;
        }

        // One grid of marks serves the whole scan. A cell already gathered into an earlier group
        // makes Flood return an empty list, so no group is reported twice.
        var taken = new bool[grids.GetLength(0), grids.GetLength(1)];
        // Cells whose item is neither a colour tile nor a combinable prop get the key None and are
        // left out here.
        foreach (var kind in grids.Cells().GroupBy(cell => SearchKey(Matchable(cell))).Where(kind => kind.Key != None))
        {
            foreach (var cell in kind)
            {
                var items = Flood(grids, cell, taken, item => SearchKey(item) == kind.Key);
                if (items.Count > 1)
                {
                    // In a mixed cluster of props, matchType is that of the first prop reached,
                    // not of the cluster.
                    matchResults.Add(new EliminateReactInfo { matchType = items[0].MatchType, matchItems = [.. items] });
                }
            }
        }

        return matchResults;
    }

    /// <summary>
    /// A prop in a cell that cannot match at present does not count.
    /// </summary>
    public bool IsExistPropItem(EliminateGrid?[,]? grids) =>
        grids.Cells().Any(cell => Matchable(cell) is { } item && IsCanCombineProp(item.MatchType));

    private static EliminateItem? Matchable(EliminateGrid? cell) => cell?.CanMatch() == true ? cell.GetMatchItem() : null;

    /// <summary>
    /// Walks depth first: left, right, up, down. The order shows in the timing of a clear and the result of a shuffle.
    /// <paramref name="enter"/> takes a cell and what the step before passed on, and returns what to pass on;
    /// null turns back.
    /// </summary>
    private static void Walk(
        EliminateGrid?[,] grids, int h, int w, EliminateItemType previous,
        Func<EliminateGrid, EliminateItemType, EliminateItemType?> enter)
    {
        // The null cell is what stops the walk at a gap or edge. The recursion ends only if enter
        // turns back on cells it has already accepted, since each step also looks back to where it
        // came from.
        if (grids.At(h, w) is not { } cell || enter(cell, previous) is not { } next)
        {
            return;
        }

        Walk(grids, h, w - 1, next, enter);
        Walk(grids, h, w + 1, next, enter);
        Walk(grids, h + 1, w, next, enter);
        Walk(grids, h - 1, w, next, enter);
    }

    private static List<EliminateItem> Flood(
        EliminateGrid?[,] grids, EliminateGrid start, bool[,]? taken, Func<EliminateItem, bool> joins)
    {
        // A caller that passes no marks gets a fresh grid, so its search is independent of others.
        taken ??= new bool[grids.GetLength(0), grids.GetLength(1)];
        List<EliminateItem> items = [];
        Walk(grids, start.HIndex, start.WIndex, None, (cell, _) =>
        {
            // The mark is set only on cells that join. A rejected cell stays free for a later
            // search with another condition.
            if (taken[cell.HIndex, cell.WIndex] || Matchable(cell) is not { } item || !joins(item))
            {
                return null;
            }

            taken[cell.HIndex, cell.WIndex] = true;
            items.Add(item);
            return item.MatchType;
        });
        return items;
    }

    /// <summary>Tiles group by colour; props of any mix cluster together.</summary>
    private EliminateItemType SearchKey(EliminateItem? item) => item?.MatchType switch
    {
        { } colour when IsMatchItem(colour) => colour,
        { } prop when IsCanCombineProp(prop) => CombineProp,
        _ => None,
    };

    private EliminateReactInfo? OneTypeMatchSynthetic(
        EliminateGrid?[,] grids, EliminateGrid matchGrid, EliminateItemType matchItemType)
    {
        // The count includes the tapped tile, so a tile without a like neighbour gives 1 and no
        // group.
        var items = Flood(grids, matchGrid, null, item => item.MatchType == matchItemType);
        if (items.Count < 2)
        {
            return null;
        }

        // The returned flag can be ignored because the out value is None when no range fits: a
        // group of 4 leaves nothing, one of 5 a Rocket.
        IsMatchCombineProp(matchItemType, items.Count, out var syntheticType);
        return new EliminateReactInfo
        {
            clickGrid = matchGrid,
            matchType = matchItemType,
            matchItems = [.. items],
            syntheticType = syntheticType,
            syntheticGrid = matchGrid,
        };
    }

    private EliminateReactInfo? OneTypePropSynthetic(EliminateGrid?[,] grids, EliminateGrid propGrid)
    {
        // The clicked prop comes first in the list. If it cannot combine itself, as with a
        // CrossRocket, the list is empty and the method returns null.
        var props = Flood(grids, propGrid, null, item => IsCanCombineProp(item.MatchType));
        // Pairs are formed across the whole cluster, not just between props that touch. A Rocket
        // with two Bombs gives ThreeCrossRocket twice and SevenBomb once; Distinct leaves two
        // results, and the ranking picks SevenBomb.
        var results = props
            .SelectMany((first, i) => props.Skip(i + 1).Select(second => Combination(first, second)))
            .Where(result => result != None)
            .Distinct()
            .ToList();
        if (results.Count == 0)
        {
            return null;
        }

        return new EliminateReactInfo
        {
            propItem = props[0],
            syntheticType = GetMaxPropTypeInArray(results),
            syntheticGrid = propGrid,
            syntheticPropItems = [.. props],
        };
    }

    private EliminateItemType Combination(EliminateItem first, EliminateItem second)
    {
        IsCombineProp(first.MatchType, second.MatchType, out var result);
        // MatchType hides the ball's colour, so the first lookup yields the colourless kind. The
        // second uses the ball's ItemType: MonochromeBall3 with a Rocket becomes
        // MonochromeBallAndRocket3, which is the form that the ranking knows.
        if (result is MonochromeBallAndBomb or MonochromeBallAndRocket)
        {
            IsCombineProp(WithColour(first), WithColour(second), out result);
        }

        return result;

        static EliminateItemType WithColour(EliminateItem prop) =>
            prop.MatchType == MonochromeBall ? prop.ItemType : prop.MatchType;
    }
}
