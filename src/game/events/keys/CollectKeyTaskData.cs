using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>The keys' weekdays: each row names its days, the keys its run needs and the rewards of a finished run.</summary>
public sealed class CollectKeyTaskData : ConfigureDataBase<CollectKeyTaskData.Item>
{
    private const int DaysPerWeek = 7;

    /// <summary>The first row, in table order, that holds the moment's weekday.</summary>
    public Item? GetItem(DateTime time) => Items.FirstOrDefault(row => row.IsActivityDayByDate(TimeUtil.ComputeWeekTime(time)));

    /// <summary>
    /// Whether every row can run: its days are weekdays, each once, it needs at least one key and each reward is an item
    /// row with a count. Otherwise the first fault is logged by file and row.
    /// </summary>
    public bool CanServe(ItemTypeData itemTypeData)
    {
        var file = LiveEventTables.FileOf<CollectKeyTaskData>();
        if (Items.Count == 0)
        {
            return LiveEventTables.Refuse(file, -1, "the table has no rows");
        }

        for (var i = 0; i < Items.Count; i++)
        {
            var row = Items[i];
            if (Numbers(row.ActivityTimeStr) is not { Count: > 0 } days || days.Any(day => day is < 1 or > DaysPerWeek)
                || days.Distinct().Count() != days.Count)
            {
                return LiveEventTables.Refuse(file, i, $"days {row.ActivityTimeStr} are not weekdays 1 to 7, each once");
            }

            if (row.CollectKeyNum < 1)
            {
                return LiveEventTables.Refuse(file, i, $"{row.CollectKeyNum} keys is no goal");
            }

            if (Numbers(row.RewardIdStr) is not { } ids || Numbers(row.RewardNumStr) is not { } nums || ids.Count != nums.Count
                || ids.Any(id => itemTypeData.GetItem(id) is null) || nums.Any(num => num < 1))
            {
                return LiveEventTables.Refuse(
                    file, i, $"rewards \"{row.RewardIdStr}\" \"{row.RewardNumStr}\" are not item rows each with a count");
            }
        }

        return true;
    }

    /// <summary>A "|" list of whole numbers, or null when a piece is none.</summary>
    private static List<int>? Numbers(string? text)
    {
        var numbers = new List<int>();
        foreach (var piece in (text ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            {
                return null;
            }

            numbers.Add(number);
        }

        return numbers;
    }

    public sealed class Item : ConfigureParser
    {
        private HashSet<int>? activityDays;
        private int[]? rewardIds;
        private int[]? rewardNums;

        /// <summary>Weekdays, Monday 1 to Sunday 7: "1|2|3".</summary>
        public string ActivityTimeStr { get; set; } = "";

        /// <summary>Keys that finish the run.</summary>
        public int CollectKeyNum { get; set; }

        public string RewardIdStr { get; set; } = "";

        public string RewardNumStr { get; set; } = "";

        public bool IsActivityDayByDate(int day)
        {
            if (activityDays is not { Count: > 0 })
            {
                activityDays = [.. ParseList(ActivityTimeStr)];
            }

            return activityDays.Contains(day);
        }

        public int[] GetRewardIDs() => rewardIds ??= ParseList(RewardIdStr);

        public int[] GetRewardNums() => rewardNums ??= ParseList(RewardNumStr);
    }
}
