/*
 * Lays the weights out as equal columns, one per index and each shared by at most two indexes, so
 * that a draw needs one random number and one comparison. Both InitAdRewardWeight overloads end in
 * Build, which replaces the table; one of them must be given a non-empty list before
 * GetRandomIndex is called.
 */
namespace Q.Framework.MatchGame;

/// <summary>Draws an index in proportion to its weight, in constant time, by the alias method.</summary>
public sealed class CustomizeRandom
{
    private const float Tolerance = 1e-7f;

    private readonly List<(float Weight, int Index)> smallAvg = [];
    private readonly List<(float Weight, int Index)> bigAvg = [];
    private (float Threshold, int Alias)[] columns = [];

    /// <summary>
    /// The int sum is checked: a total beyond int.MaxValue throws OverflowException and leaves the
    /// old table.
    /// </summary>
    public void InitAdRewardWeight(int[] weightList) =>
        Build(Array.ConvertAll(weightList, weight => (float)weight), weightList.Sum());

    public void InitAdRewardWeight(float[] weightList) => Build(weightList, weightList.Sum());

    /// <summary>Weights that are all 0 give every index the same chance.</summary>
    public int GetRandomIndex()
    {
        var spot = (double)Chance.Value * columns.Length;
        var column = (int)spot;
        return spot - column < columns[column].Threshold ? column : columns[column].Alias;
    }

    private void Build(float[] weights, float sum)
    {
        var average = sum / weights.Length;
        smallAvg.Clear();
        bigAvg.Clear();
        for (var index = 0; index < weights.Length; index++)
        {
            (weights[index] > average ? bigAvg : smallAvg).Add((weights[index], index));
        }

        if (columns.Length != weights.Length)
        {
            columns = new (float, int)[weights.Length];
        }

        while (smallAvg.Count > 0 && bigAvg.Count > 0)
        {
            TopUpFirstSmallColumn(average);
        }

        foreach (var (weight, index) in smallAvg.Concat(bigAvg))
        {
            // With all weights 0 this is NaN, no draw compares below it, and the alias, the index
            // itself, is returned.
            columns[index] = (weight / average, index);
        }
    }

    private void TopUpFirstSmallColumn(float average)
    {
        var small = smallAvg[0];
        var big = bigAvg[0];
        smallAvg.RemoveAt(0);
        columns[small.Index] = (small.Weight / average, big.Index);

        // The big entry fills the rest of the column. Weights 1 and 3, average 2: column 0 becomes
        // (0.5, 1), and 3 - 2 + 1 leaves 2.
        big.Weight = big.Weight - average + small.Weight;
        bigAvg[0] = big;
        if (average - big.Weight > Tolerance)
        {
            bigAvg.RemoveAt(0);
            smallAvg.Add(big);
        }
    }
}
