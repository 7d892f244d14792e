/*
 * Turns a difficulty type and the run's degree into a factor, and draws a tile colour with the
 * weights of the listed colours scaled by it. InitialDifficultyMap fills the curves and
 * InitialDifficultyRandomRule the base weights; without the first the factor stays 1, without the
 * second the draw gives None. The path runs from SetDifficultyType through GetDifficultyValue and
 * IsChangeRandomMatchItem to DifficultyRandomItem.
 */
using static EliminateModule.EliminateDifficultyType;

namespace EliminateModule;

// Difficulty bends the colour of a new tile towards (factor above 1) or away from the colours around it.
public sealed partial class EliminateRule
{
    public const float DefaultDifficultyValue = 1f;

    private const int EvenColourWeight = 100;

    private Dictionary<EliminateDifficultyType, (float Threshold, float Factor)[]>? difficultyMap;
    private HashSet<EliminateDifficultyType>? reduceDifficultyTypeMap;
    private Dictionary<EliminateDifficultyType, int>? difficultyAddStepMap;
    private CustomizeRandom? difficultyRandom;
    /// <summary>
    /// Runs parallel to difficultyWeights: one index means the same colour in both, and the drawn
    /// index is read back here.
    /// </summary>
    private EliminateItemType[] difficultyElements = [];
    private float[] difficultyWeights = [];
    private float[] tempDifficultyWeights = [];
    private EliminateDifficultyType curDifficultyType;

    public void SetDifficultyType(EliminateDifficultyType difficultyType) => curDifficultyType = difficultyType;

    public void InitialDifficultyRandomRule(EliminateRandomItemData? randomData)
    {
        // Zip pairs each kind with the rate at its position and stops at the shorter array. With
        // no kinds listed, the six colours weigh 100 each.
        var entries = randomData is { randomTypes.Length: > 0 }
            ? randomData.randomTypes.Zip(randomData.randomRates)
            : Kinds(EliminateItemType.Match1, EliminateItemType.Match6)
                .Select(colour => (First: colour, Second: EvenColourWeight));
        // Kinds numbered above Match6 are dropped. A level that spawns nothing else leaves the
        // list empty, and DifficultyRandomItem then returns None.
        var colours = entries.Where(entry => entry.First <= EliminateItemType.Match6).ToList();
        difficultyRandom = new CustomizeRandom();
        difficultyElements = [.. colours.Select(entry => entry.First)];
        difficultyWeights = [.. colours.Select(entry => (float)entry.Second)];
        tempDifficultyWeights = new float[colours.Count];
    }

    /// <summary>Whether progress is measured by the targets left alone, not against the moves left.</summary>
    public bool IsCurrentReduceDifficulty() =>
        reduceDifficultyTypeMap is not null
        && (curDifficultyType == Normal || reduceDifficultyTypeMap.Contains(curDifficultyType));

    /// <summary>
    /// Types without an entry give 0, as does a call before the table is built.
    /// </summary>
    public int GetCurrentDifficultyAddStep() => difficultyAddStepMap?.GetValueOrDefault(curDifficultyType) ?? 0;

    /// <summary>The factor that the current curve gives for the run's difficulty degree.</summary>
    public float GetDifficultyValue(float remainTarget)
    {
        var factor = DefaultDifficultyValue;
        if (difficultyMap?.GetValueOrDefault(curDifficultyType) is not { } curve)
        {
            return factor;
        }

        // Thresholds fall along a curve: a reducing one takes the nearest at or above the degree, the others at or below.
        var isReduce = IsCurrentReduceDifficulty();
        // A reducing curve is read to its end and keeps the last match: ReduceDifficulty02 at 0.6
        // passes 1 and 0.75 and gives 1.6. The others stop at the first match:
        // IncreaseDifficulty02 at 1.5 skips 2.5 and 2 and gives 0.4 from 1.1. Both depend on
        // thresholds listed in falling order.
        foreach (var step in curve)
        {
            if (isReduce && step.Threshold >= remainTarget)
            {
                factor = step.Factor;
            }
            else if (!isReduce && step.Threshold <= remainTarget)
            {
                return step.Factor;
            }
        }

        return factor;
    }

    /// <summary>
    /// GetDifficultyValue returns stored constants and computes nothing, so an exact comparison
    /// holds. A curve step of 1 counts as no change.
    /// </summary>
    public bool IsChangeRandomMatchItem(float difficultyValue) => difficultyValue != DefaultDifficultyValue;

    /// <summary>Draws a colour with the weight of each listed one scaled, once per mention. None without a choice.</summary>
    public EliminateItemType DifficultyRandomItem(List<EliminateItemType>? existItemList, float difficultyValue)
    {
        if (existItemList is not { Count: > 0 } || difficultyRandom is null || difficultyElements.Length == 0)
        {
            return EliminateItemType.None;
        }

        var weights = GetDifficultyWeights();
        // The scaling compounds: a weight of 100 listed twice becomes 400 at factor 2 and 36 at
        // factor 0.6. Colours that the level does not draw are skipped.
        foreach (var colour in existItemList)
        {
            if (Array.IndexOf(difficultyElements, colour) is >= 0 and var index)
            {
                weights[index] *= difficultyValue;
            }
        }

        difficultyRandom.InitAdRewardWeight(weights);
        return difficultyElements[difficultyRandom.GetRandomIndex()];
    }

    public void ClearDifficultyRandomData()
    {
        // The curves and the chosen difficulty type survive, so the next level needs new weights
        // but no new tables.
        difficultyRandom = null;
        difficultyElements = [];
        difficultyWeights = [];
        tempDifficultyWeights = [];
    }

    private float[] GetDifficultyWeights()
    {
        // The base weights are copied afresh for each draw; scaling them in place would carry one
        // tile's factor over to the next. The returned array is shared and holds until the next
        // call.
        difficultyWeights.CopyTo(tempDifficultyWeights, 0);
        return tempDifficultyWeights;
    }

    private void InitialDifficultyMap()
    {
        difficultyMap = new()
        {
            [ReduceDifficulty01] = [(1, 2), (0.75f, 1), (0.1f, 0.6f)],
            [ReduceDifficulty02] = [(1, 2), (0.75f, 1.6f), (0.5f, 1), (0.1f, 0.6f)],
            [ReduceDifficulty03] = [(1, 2.4f), (0.75f, 2), (0.5f, 1.6f), (0.25f, 1), (0.1f, 0.6f)],
            [IncreaseDifficulty01] = [(2.5f, 1), (1.1f, 0.6f), (0, 1)],
            [IncreaseDifficulty02] = [(2.5f, 1), (2, 0.6f), (1.1f, 0.4f), (0, 1)],
            [IncreaseDifficulty03] = [(2.5f, 1), (2, 0.6f), (1.5f, 0.3f), (1, 0.4f), (0, 1)],
            [IncreaseDifficulty04] = [(2.5f, 1), (2, 0.6f), (1.5f, 0.3f), (1, 0.4f), (0.8f, 0.6f), (0, 1)],
            [IncreaseDifficulty05] = [(2.5f, 0.8f), (1.1f, 0.6f), (0, 1)],
            [IncreaseDifficulty06] = [(3, 0.8f), (2, 0.6f), (1.1f, 0.5f), (0, 1)],
            [GlobalReduceDifficulty01] = [(1, 1.2f)],
            [GlobalIncreaseDifficulty01] = [(0, 0.8f)],
        };
        // Membership decides in which direction GetDifficultyValue reads a curve, so a new
        // reducing curve must be listed here too.
        reduceDifficultyTypeMap = [ReduceDifficulty01, ReduceDifficulty02, ReduceDifficulty03, GlobalReduceDifficulty01];
        difficultyAddStepMap = new() { [GlobalReduceDifficulty01] = 2, [GlobalIncreaseDifficulty01] = -2 };
    }
}
