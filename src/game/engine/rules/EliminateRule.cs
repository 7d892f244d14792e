/*
 * Holds the lookup tables that say which kinds match, fire on a tap or combine, and turns
 * placeholder kinds into concrete ones. InitialRule builds the tables and must run before the
 * questions that read them, which otherwise throw through Built. The group search asks
 * IsMatchCombineProp what a group leaves, and IsCombineProp with GetMaxPropTypeInArray what a
 * cluster of props becomes. Much of the arithmetic adds a colour offset to the first kind of a
 * family, so the numbering of EliminateItemType is part of the rules.
 */
using System.Diagnostics.CodeAnalysis;
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>The rules of a level: what matches, which prop a group leaves and what touching props become.</summary>
public sealed partial class EliminateRule
{
    private const int ColourCount = 6;
    /// <summary>
    /// Must exceed the highest kind number, or two different pairs could share one key in
    /// combinePropMap.
    /// </summary>
    private const int CombineKeyStride = 1024;
    /// <summary>
    /// Stands for an open end: a group larger than this would fit no range and leave no prop.
    /// </summary>
    private const int LargestGroup = 1000;
    /// <summary>
    /// Serves both as the number of box levels to choose from and as the distance between the same
    /// level in neighbouring colours.
    /// </summary>
    private const int BoxLevels = 3;

    /// <summary>When a cluster of props could become several things, the first of these wins.</summary>
    private static readonly EliminateItemType[] CombineRanking =
    [
        ColoredBalls, .. Kinds(MonochromeBallAndBomb1, MonochromeBallAndBomb6),
        .. Kinds(MonochromeBallAndRocket1, MonochromeBallAndRocket6), SevenBomb, ThreeCrossRocket, CrossRocket,
    ];

    private HashSet<EliminateItemType>? matchTypeMap;
    private HashSet<EliminateItemType>? clickTriggerProp;
    private HashSet<EliminateItemType>? canCombinePropMap;
    private Dictionary<EliminateItemType, List<MatchCombineInfo>>? matchCombinePropMap;
    private Dictionary<int, EliminateItemType>? combinePropMap;

    /// <summary>
    /// The two spans take in whatever is numbered between their ends, so a kind inserted there
    /// joins the list unasked.
    /// </summary>
    public EliminateItemType[] NotCanCreateBubbleItemTyps { get; } =
    [
        BirdHouse, BigBear, Pudding, BookShelf, Elephant, BreadMachine, BubbleMachineLeft, BubbleMachineRight, Pyramiding,
        .. Kinds(RedCollectRocketUp, OrangeCollectRocketRight), .. Kinds(GingerbreadMan6, GingerbreadMan10), BigDog,
    ];

    /// <param name="isCanCombineProp">Whether large groups leave props in this level.</param>
    public EliminateRule InitialRule(bool isCanCombineProp)
    {
        // Each step fills its own table and reads none of the others, so their order is free. A
        // repeated call replaces the tables but leaves the level's spawn weights and draws alone.
        InitialMatchTypeMap();
        InitialCombinePropMap();
        InitialMatchCombinePropMap(isCanCombineProp);
        InitialClickTriggerProp();
        InitialCanCombineProp();
        InitialDifficultyMap();
        return this;
    }

    public bool IsMatchItem(EliminateItemType itemType) =>
        Built(matchTypeMap, "判断匹配类型失败，请先初始化！").Contains(itemType);

    public bool IsClickTriggerProp(EliminateItemType itemType) =>
        Built(clickTriggerProp, "判断是否可点击触发道具类型失败，请先初始化！").Contains(itemType);

    public bool IsCanCombineProp(EliminateItemType itemType) =>
        Built(canCombinePropMap, "判断是否可以参与匹配合成新道具类型失败，请先初始化！").Contains(itemType);

    /// <summary>
    /// The order of the two kinds does not matter, because AddOneCombineProp stores each pair both
    /// ways round.
    /// </summary>
    public bool IsCombineProp(EliminateItemType type1, EliminateItemType type2, out EliminateItemType syntheticType) =>
        Built(combinePropMap, "判断特殊道具合成类型失败，请先初始化！")
            .TryGetValue(GetCombinePropIndex((int)type1, (int)type2), out syntheticType);

    public bool IsMatchCombineProp(EliminateItemType itemType, int num, out EliminateItemType syntheticType)
    {
        // A kind without ranges, or a level where groups leave no props, gives null here and ends
        // as false with None.
        var ranges = Built(matchCombinePropMap, "判断基础道具合成类型失败，请先初始化！").GetValueOrDefault(itemType);
        // Both ends are inclusive and the ranges do not overlap, so at most one fits: 6 gives a
        // Rocket, 7 a Bomb, 9 a ball in the colour of the group.
        var fit = ranges?.Find(range => range.minNumber <= num && num <= range.maxNumber);
        syntheticType = fit?.syntheticType ?? None;
        return fit is not null;
    }

    public EliminateItemType GetMaxPropTypeInArray(List<EliminateItemType> combineTypes)
    {
        // Walks the ranking rather than the candidates, so the order of combineTypes has no
        // influence. Kinds outside the ranking are picked from at random, which needs a list with
        // at least one entry; OneTypePropSynthetic returns before the call when it has none.
        var best = CombineRanking.FirstOrDefault(combineTypes.Contains);
        return best != None ? best : combineTypes[Chance.Range(0, combineTypes.Count)];
    }

    /// <summary>Turns a placeholder kind into the concrete kind that is put on the board.</summary>
    public EliminateItemType JudgeCreateItemChangeType(EliminateItemType itemType) => itemType switch
    {
        RandomMatch => RandomBaseItemType(),
        Rocket => RocketVertical + Chance.Range(0, 2),
        MonochromeBall => RandomMonochromeBallType(),
        MlticolorBalloon => RandomMlticolorBalloonType(),
        WoodenBox => WoodenBoxLevel1 + Chance.Range(0, BoxLevels),
        MlticolorWoodenBoxLevel1 or MlticolorWoodenBoxLevel2 or MlticolorWoodenBoxLevel3 =>
            itemType + BoxLevels * (int)RandomBaseItemType(),
        Gemstone => GemstoneOpen + Chance.Range(0, 2),
        DiscolorationPotion => DiscolorationPotion + (int)RandomBaseItemType(),
        _ => itemType,
    };

    /// <summary>Whether a target of this kind counts upwards.</summary>
    public bool IsAddTargetNumItemType(EliminateItemType itemType) => itemType == GoldCoin;

    /// <summary>The live-event kind that a destroyed item counts as, or <see cref="None"/>.</summary>
    public EliminateItemType GetCollectActivityItemType(EliminateItemType collectType, EliminateItemType destroyItemType)
    {
        // Lets a collection ask for a whole family or for one exact member. A destroyed
        // RocketVertical counts for Rocket and for RocketVertical, but gives None when
        // RocketHorizon is collected.
        var family = destroyItemType switch
        {
            RocketVertical or RocketHorizon => Rocket,
            >= MonochromeBall1 and <= MonochromeBall6 => MonochromeBall,
            >= MonochromeBallAndRocket1 and <= MonochromeBallAndRocket6 => MonochromeBallAndRocket,
            >= MonochromeBallAndBomb1 and <= MonochromeBallAndBomb6 => MonochromeBallAndBomb,
            _ => destroyItemType,
        };
        return collectType == destroyItemType || collectType == family ? collectType : None;
    }

    /// <summary>
    /// Type 3 with type 5 gives 3077 and type 5 with type 3 gives 5123, so each order has a key of
    /// its own.
    /// </summary>
    private static int GetCombinePropIndex(int index1, int index2) => index1 * CombineKeyStride + index2;

    /// <summary>
    /// Both ends are included, and the span follows the numbers of the enum, not the names: six
    /// kinds from Match1 to Match6.
    /// </summary>
    private static IEnumerable<EliminateItemType> Kinds(EliminateItemType first, EliminateItemType last) =>
        Enumerable.Range((int)first, last - first + 1).Cast<EliminateItemType>();

    /// <summary>
    /// Fails loudly on a table that was not built; an empty answer would look like a board without
    /// matches.
    /// </summary>
    private static T Built<T>([NotNull] T? table, string message) where T : class =>
        table ?? throw new InvalidOperationException(message);

    private void InitialMatchTypeMap() => matchTypeMap = [.. Kinds(Match1, Match6)];

    /// <summary>
    /// These are the general kinds, compared with an item's MatchType; coloured balls are therefore
    /// not listed one by one.
    /// </summary>
    private void InitialClickTriggerProp() => clickTriggerProp =
    [
        Rocket, MonochromeBall, Bomb, ThreeCrossRocket, CrossRocket, SevenBomb, MonochromeBallAndBomb,
        MonochromeBallAndRocket, ColoredBalls,
    ];

    /// <summary>
    /// Each of these is also clickable. Props that are already combined are left out, so they fire
    /// but do not merge further.
    /// </summary>
    private void InitialCanCombineProp() => canCombinePropMap = [Rocket, MonochromeBall, Bomb];

    private void InitialMatchCombinePropMap(bool isCanCombineProp)
    {
        // The table is created even when props are switched off. Left null, it would make
        // IsMatchCombineProp throw instead of answering no.
        matchCombinePropMap = [];
        if (!isCanCombineProp)
        {
            return;
        }

        // The ranges join without a gap from 5 upwards, and groups of 2 to 4 clear without leaving
        // a prop. Only the ball depends on the colour: a large group of Match1 + 2 leaves
        // MonochromeBall1 + 2.
        for (var colour = 0; colour < ColourCount; colour++)
        {
            AddOneMatchCombineProp(Match1 + colour, 5, 6, Rocket);
            AddOneMatchCombineProp(Match1 + colour, 7, 8, Bomb);
            AddOneMatchCombineProp(Match1 + colour, 9, LargestGroup, MonochromeBall1 + colour);
        }
    }

    private void InitialCombinePropMap()
    {
        combinePropMap = [];
        AddOneCombineProp(Rocket, Rocket, CrossRocket);
        AddOneCombineProp(Bomb, Bomb, SevenBomb);
        AddOneCombineProp(MonochromeBall, MonochromeBall, ColoredBalls);
        AddOneCombineProp(Bomb, Rocket, ThreeCrossRocket);
        AddOneCombineProp(MonochromeBall, Rocket, MonochromeBallAndRocket);
        AddOneCombineProp(MonochromeBall, Bomb, MonochromeBallAndBomb);
        // Coloured balls need pairs of their own because Combination looks them up a second time
        // by ItemType. Two balls have no such pairs, since ColoredBalls is the same for any
        // colours.
        for (var colour = 0; colour < ColourCount; colour++)
        {
            AddOneCombineProp(MonochromeBall1 + colour, Rocket, MonochromeBallAndRocket1 + colour);
            AddOneCombineProp(MonochromeBall1 + colour, Bomb, MonochromeBallAndBomb1 + colour);
        }
    }

    private void AddOneMatchCombineProp(EliminateItemType itemType, int minNum, int maxNum, EliminateItemType reactType)
    {
        // TryAdd keeps the list that is already there, so the three ranges of a colour gather in
        // one list.
        matchCombinePropMap!.TryAdd(itemType, []);
        matchCombinePropMap[itemType].Add(new MatchCombineInfo(reactType, minNum, maxNum));
    }

    private void AddOneCombineProp(EliminateItemType itemType1, EliminateItemType itemType2, EliminateItemType reactType)
    {
        // Writes by index, so adding a pair again replaces its result instead of throwing.
        combinePropMap![GetCombinePropIndex((int)itemType1, (int)itemType2)] = reactType;
        combinePropMap[GetCombinePropIndex((int)itemType2, (int)itemType1)] = reactType;
    }

    /// <summary>The prop that a group of a size within the inclusive range leaves.</summary>
    private sealed record MatchCombineInfo(EliminateItemType syntheticType, int minNumber, int maxNumber);
}
