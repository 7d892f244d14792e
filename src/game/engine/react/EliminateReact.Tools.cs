/*
 * Carries out the tools that the player aims at a cell. Hammer, cross and windmill each lock
 * input, show their effect and do their work in a callback from DelayBackOnComplete. The hammer
 * unlocks input as it strikes, the windmill only in Finish, after its tiles are cleared, and the
 * cross still holds the lock when it hands its blast to SpreadPropEffect. The two Try methods
 * answer beforehand whether a cell suits the hammer or the windmill.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// The three props on the HUD's buttons: hammer, cross and windmill (the filter).
public sealed partial class EliminateReact
{
    public const float HammerSwingTime = 0.3f;
    public const float CrossFuseTime = 1.1f;

    private const float FilterPauseTime = 0.5f;
    private const float FilterSendSpace = 0.05f;

    private static readonly Vector2 FilterHubOffset = new(0, 0.4f);
    /// <summary>
    /// Lifts the middle control point of a line by two item heights, so it flies in an arc.
    /// </summary>
    private static readonly Vector2 FilterArcOffset = new(0, 2 * EliminateConst.ITEM_HIGH_SIZE);

    public bool TryHammerDestroyOneGridItem(EliminateGrid grid)
    {
        List<EliminateItem> items = [];
        // Asks with the same kind, Bomb, that HammerDestroyOneGridItem strikes with. Change one
        // and the answer no longer fits the blow.
        grid.TryPropDestroy(Bomb, items);
        return items.Count > 0;
    }

    public void HammerDestroyOneGridItem(EliminateGrid grid, int itemNo, Action? onComplete)
    {
        ShowEffect(EliminateConst.EFFECT_HAMMER_ANIM, grid.Node.WorldPosition);
        TriggerLockInteractionEvent();
        DelayBackOnComplete(HammerSwingTime, () =>
        {
            TriggerUnLockInteractionEvent();
            PlaySound(EliminateSoundType.Hammer);
            ShowEffect(EliminateConst.EFFECT_HAMMER_BOMB, grid.Node.WorldPosition);
            // The cell is held for as long as the fall event below is delayed, so the destroyed
            // item has its time before anything drops. onComplete doesn't wait for that.
            grid.FallLockCountDown(Timing.itemDestroyLockGridFall);
            PropOneGridEffect(Bomb, itemNo, grid);
            DelayTriggerItemFallEvent(Timing.itemDestroyLockGridFall);
            onComplete?.Invoke();
        });
    }

    public void CrossReaction(EliminateGrid grid, int itemNo, Action? onComplete)
    {
        PlaySound(EliminateSoundType.Cross);
        ShowEffect(EliminateConst.EFFECT_CROSS, grid.Node.WorldPosition);
        TriggerLockInteractionEvent();
        DelayBackOnComplete(CrossFuseTime, () =>
        {
            PlaySound(EliminateSoundType.CrossHit);
            // The tool borrows the kind CrossRocket, so its hits count as that prop's, under the
            // item number of this use.
            var blast = new Blast(grid.HIndex, grid.WIndex, CrossRocket, itemNo, onComplete);
            SpreadPropEffect(CrossExploreMap, blast, BeamLockGridTime);
        });
    }

    public bool TryFilterReaction(EliminateGrid grid) => grid.IsExistBaseItem();

    public void FilterReaction(EliminateGrid grid, int itemNo, Action? onComplete)
    {
        TriggerLockInteractionEvent();
        PlaySound(EliminateSoundType.FilterProp);
        // Collects the hub and later each line, so that they can be released together. Missing
        // effects may stay in as null, since Release ignores them.
        List<Node?> effects = [Borrow(ShowEffect(EliminateConst.EFFECT_FILTER, grid.Node.WorldPosition))];
        // Read now, because the cell may hold something else after the pause.
        var colour = grid.GetMatchItem()?.ItemType ?? None;
        // The random order is settled here and survives the Intersect, which keeps the order of
        // its first list. Tiles that join the colour during the pause are not added.
        var chosen = ListRandom(GetFilterItems(colour));
        DelayBackOnComplete(FilterPauseTime, () =>
        {
            // The tiles were not locked meanwhile, and a blast still under way may have taken some.
            var tiles = chosen.Intersect(GetFilterItems(colour)).ToList();
            if (tiles.Count == 0)
            {
                effects.ForEach(Release);
                Finish();
            }
            else
            {
                FilterSendLine(tiles, effects, grid.Node.WorldPosition, itemNo, Finish);
            }
        });

        void Finish()
        {
            // The caller is told while input is still locked, so it can finish its work before the
            // player acts.
            onComplete?.Invoke();
            TriggerUnLockInteractionEvent();
        }
    }

    /// <summary>The tiles of a colour that no cover or other reaction holds.</summary>
    private List<EliminateItem> GetFilterItems(EliminateItemType itemType) =>
    [
        .. Grids.Cells()
            .Where(cell => !cell.IsLockMatch())
            .Select(cell => cell.GetMatchItem())
            .OfType<EliminateItem>()
            .Where(item => item.MatchType == itemType && !item.IsAbnormalState() && !item.IsItemLocked()),
    ];

    /// <summary>
    /// Needs at least one tile: the finish comes from the last line to land, and
    /// FilterSendLineFinish reads tiles[0].
    /// </summary>
    private void FilterSendLine(List<EliminateItem> tiles, List<Node?> effects, Vector2 position, int itemNo, Action onComplete)
    {
        var start = position + FilterHubOffset;
        var lineCount = tiles.Count;
        var delay = 0f;
        foreach (var tile in tiles)
        {
            // The delays add up, so the lines leave one after another: ten tiles take at most 10 *
            // 0.05 = 0.5 seconds to launch.
            delay += Chance.Range(0, FilterSendSpace);
            // Locked before its line sets off, so GetFilterItems would no longer offer this tile.
            tile.LockItem(false);
            var end = tile.GetItemPosition();
            var path = Bezier.BezierPath(start, (start + end) / 2 + FilterArcOffset, end, out var length);
            StartRoutine(ShootLine(delay, path, length, EliminateConst.EFFECT_FILTER_LINE, line =>
            {
                effects.Add(line);
                tile.StartShakeAnim();
                if (--lineCount == 0)
                {
                    FilterSendLineFinish(tiles, effects, itemNo, onComplete);
                }
            }));
        }
    }

    private void FilterSendLineFinish(List<EliminateItem> tiles, List<Node?> effects, int propItemNo, Action onComplete) =>
        DelayBackOnComplete(FilterPauseTime, () =>
        {
            effects.ForEach(Release);
            ClearChosenTiles(tiles, tiles[0].ItemType, propItemNo, propItemNo);
            DelayTriggerItemFallEvent(Timing.itemDestroyLockGridFall);
            onComplete();
        });
}
