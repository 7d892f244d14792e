/*
 * Tests a level against a list of rules and returns, in words, those it breaks. Check filters the
 * pairs that Rules yields, and the small helpers answer what single rules ask about size, place
 * and kind. The level is read and not changed, and an empty result means that it keeps the rules.
 * The work is done while the caller enumerates, so enumerating twice tests twice. Rows count
 * upward: a greater gridH lies higher on the board.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Harness;

/// <summary>The rules that the engine relies on a level to keep.</summary>
public static class LevelChecker
{
    private const int MostColumns = 9;
    private const int MostRows = 10;
    private const int MostTargets = 3;
    private const int BallsInABox = 2;

    private static readonly EliminateItemType[] NeverPlaced =
        [MonochromeBallAndRocket, MonochromeBallAndBomb, CombineProp, CurtainsEditor];

    /// <summary>The rules that a level breaks, in words.</summary>
    public static IEnumerable<string> Check(EliminateLevelData level, bool isGoldCoin) =>
        Rules(level, isGoldCoin).Where(rule => !rule.IsKept).Select(rule => rule.Text);

    /// <summary>
    /// A broken rule does not stop the ones after it, so a condition here must also cope with a
    /// level that has failed an earlier one.
    /// </summary>
    private static IEnumerable<(bool IsKept, string Text)> Rules(EliminateLevelData level, bool isGoldCoin)
    {
        var (page, targets) = (level.pages, level.targets);
        var items = page.itemControllers ?? [];
        EliminateItemType[] spawned = [.. page.randomItem.randomTypes, .. page.hideDatas.SelectMany(drop => drop.generateTypes)];
        // Joins what stands on the board at the start with what may fall in later, so a rule on
        // kinds covers both.
        var kinds = items.Select(item => item.itemType).Concat(spawned).ToHashSet();
        int Placed(EliminateItemType kind) => items.Count(item => item.itemType == kind);
        // Null means that there is no such target, which the rules below tell apart from a target
        // of count 0.
        int? Wanted(EliminateItemType kind) => targets.FirstOrDefault(target => target.targetType == kind)?.Count;

        yield return (page.width <= MostColumns && page.height <= MostRows, $"at most {MostColumns} columns and {MostRows} rows");
        yield return (targets.Length is > 0 and <= MostTargets, $"one to {MostTargets} targets");
        yield return (targets.DistinctBy(target => target.targetType).Count() == targets.Length, "no target twice");
        // Relies on the enum's order: the kinds from Rocket to CombineProp are taken as one
        // unbroken range.
        yield return (targets.All(target => target.targetType is < Rocket or > CombineProp), "no prop is a target");
        // GoldCoin is exempt because its target must have count 0, as a later rule demands.
        yield return (targets.All(target => target.Count > 0 || target.targetType == GoldCoin),
            "every target asks for something");
        // The pattern also demands exactly three scores: 500, 1000, 1500 passes, while 500, 500,
        // 1000 fails.
        yield return (level.scores is [> 0 and var one, var two, var three] && one < two && two < three, "three rising scores");
        yield return (level.countDown > 2, "more than 2 moves");
        yield return (page.randomItem.randomTypes.Any(kind => kind is >= Match1 and <= Match6),
            "a concrete colour in the spawn table");
        yield return (!kinds.Overlaps(NeverPlaced), $"none of {string.Join(", ", NeverPlaced)}");
        yield return (!spawned.Any(IsLarge), "no multi-cell kind in a spawn list");
        yield return (!items.Any(riser => Rises(riser.itemType) && items.Any(item => IsLargeAbove(item, riser))),
            "no multi-cell kind above a rising item");
        // On other levels the target must be absent: even one of count 0 fails, since 0 does not
        // equal null.
        yield return (Wanted(GoldCoin) == (isGoldCoin ? 0 : null),
            "a GoldCoin target, of count 0, on gold-coin levels and only there");
        // A missing target counts as 0, so three viruses placed without a target break the rule.
        yield return ((Wanted(Virus) ?? 0) == Placed(Virus), "a Virus target equal to the viruses placed");
        // Without a Volleyball target the rule is kept. With 2 loose balls and 3 boxes the target
        // must be 2 + 2 * 3 = 8.
        yield return (
            Wanted(Volleyball) is not { } balls || balls == Placed(Volleyball) + BallsInABox * Placed(VolleyballBox),
            $"a Volleyball target equal to the loose balls plus {BallsInABox} a box");
        yield return (Wanted(Bubble) is not null || !kinds.Overlaps([BubbleMachineLeft, BubbleMachineRight]),
            "a Bubble target with a bubble machine");
        yield return (items.Where(item => item.itemType == Curtains).All(HasSoundWishes),
            "curtains with distinct, positive targets");
        yield return (items.All(FitsItsKind), "every item drawn at its kind's size");
        // The text is built whether or not the rule is kept, so the search runs once for the test
        // and again for the list of cells.
        yield return (!Starved(page).Any(), $"cells that never refill (row,column): {string.Join(' ', Starved(page))}");
        yield return (
            !Stranded(items).Any(), $"nothing stranded above a fixture (row,column): {string.Join(' ', Stranded(items))}");
    }

    /// <summary>
    /// Curtains count as large at any size, because their size comes from the drawing and not from
    /// the item table. Other kinds that the table lacks count as small.
    /// </summary>
    private static bool IsLarge(EliminateItemType kind) =>
        kind == Curtains || ItemTable.Find(kind) is { Width: > 1 } or { Height: > 1 };

    private static bool Rises(EliminateItemType kind) => kind is HotAirBalloon or Alien or AlienLevel1 or AlienLevel2;

    /// <summary>
    /// Compares the lower item's left column with the columns that the upper one spans: an item at
    /// column 2 with sizeW 3 covers columns 2 to 4, so a riser at 4 is below it and one at 5 is
    /// not.
    /// </summary>
    private static bool IsLargeAbove(EliminateItemData item, EliminateItemData below) =>
        IsLarge(item.itemType) && item.gridH > below.gridH && below.gridW >= item.gridW && below.gridW < item.gridW + item.sizeW;

    private static bool HasSoundWishes(EliminateItemData curtains) =>
        curtains.collectTargetTypes.Length > 0
        && curtains.collectTargetTypes.Distinct().Count() == curtains.collectTargetTypes.Length
        && curtains.collectTargetNums.All(count => count > 0);

    /// <summary>
    /// A drawing states sizes itself, so they can differ from the table's. Curtains, and kinds that
    /// the table lacks, have no fixed size to compare and pass.
    /// </summary>
    private static bool FitsItsKind(EliminateItemData item) =>
        item.itemType == Curtains || ItemTable.Find(item.itemType) is not { } kind
            || (kind.Width, kind.Height) == (item.sizeW, item.sizeH);

    /// <summary>Falls are vertical, so a tile below a fixture that nothing removes is never replaced.</summary>
    private static IEnumerable<string> Starved(EliminatePageData page) =>
        from fixture in page.itemControllers ?? []
        where fixture.itemType is BirdHouse or LittleBirdHouse or BreadMachine or BubbleMachineLeft or BubbleMachineRight
        where ItemTable.Find(fixture.itemType)?.Has(ItemTraits.Falls) == false
        from tile in page.itemControllers ?? []
        where tile.itemType <= RandomMatch && tile.gridH < fixture.gridH && tile.gridW >= fixture.gridW
            && tile.gridW < fixture.gridW + fixture.sizeW
        select $"{tile.gridH},{tile.gridW}";

    /// <summary>What counts only at the bottom of its column never gets past a machine that stays for good.</summary>
    private static IEnumerable<string> Stranded(EliminateItemData[] items) =>
        from cargo in items
        where ItemTable.Find(cargo.itemType) is { } kind && kind.Has(ItemTraits.LeavesAtBottom)
            && !kind.Has(ItemTraits.HitByProps)
        from fixture in items
        where fixture.itemType is BirdHouse or BreadMachine or BubbleMachineLeft or BubbleMachineRight
        where fixture.gridH < cargo.gridH && fixture.gridW >= cargo.gridW && fixture.gridW < cargo.gridW + cargo.sizeW
        select $"{cargo.gridH},{cargo.gridW}";
}
