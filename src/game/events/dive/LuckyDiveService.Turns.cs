namespace Q.Framework.MatchGame;

// The chances of a turn: whether the tapped chest is empty, and which three rewards the chests show.
public sealed partial class LuckyDiveService
{
    private const int PercentRolls = 100;

    /// <summary>The stage's rate in percent after the revives bought in this run; the last rate serves beyond the list.</summary>
    public int GetFailedRate()
    {
        if (activityRewardItem is not { } row || resurrectActivityNum < 0 || row.GetFailedRates() is not { Length: > 0 } rates)
        {
            return 0;
        }

        return rates[Math.Min(resurrectActivityNum, rates.Length - 1)];
    }

    /// <summary>A rate of 0 never fails; n fails on n + 1 rolls of 100, so 99 and above always fail.</summary>
    public bool IsOpenRewardBoxFailed()
    {
        var rate = GetFailedRate();
        return rate >= 1 && Chance.Range(0, PercentRolls) <= rate;
    }

    /// <summary>Three different rewards of the stage's pool, as (item id, count) in the order drawn.</summary>
    public List<(int Id, int Num)> GetRewardInfo()
    {
        var drawn = new List<(int, int)>();
        if (activityRewardItem is not { } row)
        {
            return drawn;
        }

        var (ids, nums) = (row.GetRewardPropIDs(), row.GetRewardPropNums());
        var pool = Math.Min(ids.Length, nums.Length);
        var taken = new HashSet<int>();
        while (drawn.Count < Math.Min(LuckyDiveRewardData.DrawnRewards, pool))
        {
            var index = Chance.Range(0, pool);
            if (taken.Add(index))
            {
                drawn.Add((ids[index], nums[index]));
            }
        }

        return drawn;
    }
}
