/*
 * Draws the kinds of new items from the level's spawn weights and decides by a separate draw which
 * tiles carry the festival icon. InitialRandomItemRule stores the weights, and the family draws
 * for tiles, balls and balloons are built from them on first use and then kept. ClearRandomData
 * drops weights and draws together, which is what lets another level's weights reach the family
 * draws.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Which kinds and colours new items get.
public sealed partial class EliminateRule
{
    /// <summary>
    /// Read by the index drawn from FestivalIconWeights, so both arrays must keep the same order:
    /// weight 5 means an icon, weight 95 none.
    /// </summary>
    private static readonly bool[] seafaringFestivalIconRandomRate = [true, false];
    private static readonly int[] FestivalIconWeights = [5, 95];

    private EliminateItemType[] spawnTypes = [];
    private int[] spawnRate = [];
    private KindDraw? spawnRandom;
    private KindDraw? baseItemRandom;
    private KindDraw? monochromeBallRandom;
    private KindDraw? mlticolorBalloonRandom;
    private CustomizeRandom? seafaringFestivalIconRandom;
    private bool isOpenSeafaringFestival;

    public void InitialRandomItemRule(EliminateRandomItemData? randomData)
    {
        spawnTypes = randomData?.randomTypes ?? [];
        spawnRate = randomData?.randomRates ?? [];
        // Over returns null for an empty list, and SpawnRandomItemType takes that null as its cue
        // to pick evenly.
        spawnRandom = KindDraw.Over(spawnTypes.Zip(spawnRate));
    }

    public void InitialSeafaringFestivalIconRandom(bool isOpen)
    {
        isOpenSeafaringFestival = isOpen;
        if (isOpen)
        {
            seafaringFestivalIconRandom = new CustomizeRandom();
            seafaringFestivalIconRandom.InitAdRewardWeight(FestivalIconWeights);
        }
    }

    /// <summary>
    /// The fallback adds an offset of 0 to 5 to Match1, so the six colours must stay numbered in a
    /// row.
    /// </summary>
    public EliminateItemType SpawnRandomItemType() => spawnRandom?.Next() ?? Match1 + Chance.Range(0, ColourCount);

    /// <summary>
    /// Hands out the stored array itself, not a copy; a caller that writes to it changes the
    /// level's spawn kinds.
    /// </summary>
    public EliminateItemType[] GetRandomSpawnTypes() => spawnTypes;

    /// <summary>
    /// Unlike SpawnRandomItemType, this yields just the six colours, even when the level also
    /// spawns other kinds.
    /// </summary>
    public EliminateItemType RandomBaseItemType() => (baseItemRandom ??= FamilyDraw(Match1)).Next();

    public EliminateItemType RandomMonochromeBallType() => (monochromeBallRandom ??= FamilyDraw(MonochromeBall1)).Next();

    public EliminateItemType RandomMlticolorBalloonType() => (mlticolorBalloonRandom ??= FamilyDraw(MonochromeBalloon1)).Next();

    /// <summary>Whether a new tile carries the festival icon.</summary>
    public bool GetRandomSeafaringFestival() =>
        isOpenSeafaringFestival && seafaringFestivalIconRandom is { } draw
        && seafaringFestivalIconRandomRate[draw.GetRandomIndex()];

    /// <summary>Every kind that the level places or spawns, each once.</summary>
    public List<EliminateItemType> GetAllItemType(EliminateLevelData levelData)
    {
        // Each of the three sources may be missing and then counts as empty.
        var page = levelData.pages;
        var placed = page.itemControllers?.Select(item => item.itemType) ?? [];
        var scripted = page.hideDatas?.SelectMany(hide => hide.generateTypes) ?? [];
        var drawn = page.randomItem?.randomTypes ?? [];
        return [.. placed.Concat(scripted).Concat(drawn).Where(kind => kind != None).Distinct()];
    }

    public void Clear()
    {
        // The tables built by InitialRule are left in place, so the same instance can serve
        // another level.
        ClearRandomData();
        ClearDifficultyRandomData();
    }

    public void ClearRandomData()
    {
        spawnTypes = [];
        spawnRate = [];
        spawnRandom = null;
        baseItemRandom = null;
        monochromeBallRandom = null;
        mlticolorBalloonRandom = null;
        seafaringFestivalIconRandom = null;
        isOpenSeafaringFestival = false;
    }

    /// <summary>A draw over a family of six colours: by its own spawn weights, else by the tiles' weights, else evenly.</summary>
    private KindDraw FamilyDraw(EliminateItemType red) =>
        KindDraw.Over(SpawnWeightsOf(red))
        ?? KindDraw.Over(SpawnWeightsOf(Match1).Select(tile => (red + (tile.Kind - Match1), tile.Weight)))
        ?? KindDraw.Over(Kinds(red, red + (ColourCount - 1)).Select(kind => (kind, 1)))!;

    /// <summary>
    /// A family is six consecutive numbers from its red member. FamilyDraw relies on this to carry
    /// tile weights over: a weight of 20 on Match1 + 2 becomes 20 on red + 2.
    /// </summary>
    private IEnumerable<(EliminateItemType Kind, int Weight)> SpawnWeightsOf(EliminateItemType red) =>
        spawnTypes.Zip(spawnRate).Where(entry => entry.First >= red && entry.First < red + ColourCount);

    /// <summary>A weighted draw among item kinds.</summary>
    private sealed class KindDraw(EliminateItemType[] kinds, CustomizeRandom sampler)
    {
        /// <summary>Null when there is nothing to draw.</summary>
        public static KindDraw? Over(IEnumerable<(EliminateItemType Kind, int Weight)> entries)
        {
            var list = entries.ToList();
            if (list.Count == 0)
            {
                return null;
            }

            // Weights and kinds come from the same list in the same order, because Next uses the
            // sampler's index to look up the kind.
            var sampler = new CustomizeRandom();
            sampler.InitAdRewardWeight(list.Select(entry => entry.Weight).ToArray());
            return new KindDraw([.. list.Select(entry => entry.Kind)], sampler);
        }

        public EliminateItemType Next() => kinds[sampler.GetRandomIndex()];
    }
}
