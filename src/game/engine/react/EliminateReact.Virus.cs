/*
 * Keeps count of the virus spreads owed and plays them out. OpenVirusReact adds one,
 * CloseVirusReact cancels one when a virus is destroyed, and VirusReact carries out what is left
 * and then clears the counts. Each spread turns a random neighbour of a virus into a virus.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// A virus spreads once for every move in which none was destroyed.
public sealed partial class EliminateReact
{
    private static readonly (int H, int W)[] VirusArounds = [(1, 0), (-1, 0), (0, -1), (0, 1)];

    /// <summary>The viruses already counted as destroyed since the last spread.</summary>
    private readonly HashSet<int> checkItemNoList = [];

    /// <summary>Spreads owed that a destroyed virus can still cancel.</summary>
    private int needCheckVirusReactCount;

    /// <summary>Spreads owed that nothing cancels.</summary>
    private int shouldCreateVirusCount;

    public void OpenVirusReact(bool isProp)
    {
        if (isProp)
        {
            // What earlier moves left owing can no longer be cancelled once a prop is used. One
            // plain call and then one with isProp leave 1 in each counter, so destroying viruses
            // can save only one of the two spreads.
            shouldCreateVirusCount = needCheckVirusReactCount;
            needCheckVirusReactCount = 0;
        }

        needCheckVirusReactCount++;
    }

    public void CloseVirusReact(int destroyItemNo)
    {
        // A number cancels at most one spread until ClearVirusReact empties the set. It is
        // recorded even if nothing is owed at the time.
        if (checkItemNoList.Add(destroyItemNo) && needCheckVirusReactCount > 0)
        {
            needCheckVirusReactCount--;
        }
    }

    public void VirusReact()
    {
        var owed = needCheckVirusReactCount + shouldCreateVirusCount;
        if (owed == 0)
        {
            return;
        }

        var itemNo = eliminatePage.ItemNO;
        var spread = 0;
        // Candidates are worked out anew for each spread, so a virus just born can spread in turn.
        // The loop stops early when no cell is left, and the rest is dropped.
        while (spread < owed && SpreadVirus(Grids, itemNo))
        {
            spread++;
        }

        if (spread > 0)
        {
            TriggerCheckGridReactionEvent();
        }

        ClearVirusReact();
    }

    public void ClearVirusReact()
    {
        needCheckVirusReactCount = 0;
        shouldCreateVirusCount = 0;
        checkItemNoList.Clear();
    }

    /// <summary>The empty cells beside a virus or, without any, the tiles beside one.</summary>
    private static List<EliminateGrid> GetCanSpreadGrids(EliminateGrid?[,]? grids)
    {
        // Covered or frozen viruses don't spread. Places off the board come back as null and are
        // filtered out, and a cell beside two viruses is listed once, so it is no likelier to be
        // picked.
        var neighbours = grids.Cells()
            .Where(cell => !cell.IsLockMatch() && !cell.IsFallFreezed() && cell.GetMatchItem()?.ItemType == Virus)
            .SelectMany(cell => VirusArounds.Select(step => grids!.At(cell.HIndex + step.H, cell.WIndex + step.W)))
            .OfType<EliminateGrid>()
            .Where(IsVirusSpread)
            .Distinct()
            .ToList();
        return neighbours.FindAll(cell => cell.GetMatchItem() is null) is { Count: > 0 } empty ? empty : neighbours;
    }

    private static bool IsVirusSpread(EliminateGrid grid) =>
        !grid.IsLockMatch() && !grid.IsFallFreezed() && (grid.GetMatchItem() is null || grid.IsExistBaseItem());

    private bool SpreadVirus(EliminateGrid?[,]? grids, int itemNo)
    {
        if (GetCanSpreadGrids(grids) is not { Count: > 0 } candidates)
        {
            return false;
        }

        var cell = TakeRandom(candidates);
        if (cell.GetMatchItem() is { } tile)
        {
            // The tile is unlocked and hit as by a virus before the new one is born into its cell.
            tile.UnLockItem();
            tile.HitItem(new EliminateHitItemInfo
            {
                attackedItem = tile,
                hitType = EliminateHitType.NormalHit,
                hitItemType = Virus,
                itemNo = itemNo,
            });
        }

        if (BornIn(cell, Virus) is { } virus)
        {
            virus.StartBornAnim();
            // The target grows by one, since the new virus has to be collected as well.
            TriggerFreshTargetEvent(Virus, 1, isFly: false);
        }

        return true;
    }
}
