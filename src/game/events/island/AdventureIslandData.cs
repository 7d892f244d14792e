namespace Q.Framework.MatchGame;

/// <summary>The island's tasks: for a range of player levels, the points of each chest and what each chest holds.</summary>
public sealed class AdventureIslandData : ConfigureDataBase<AdventureIslandData.Item>
{
    /// <summary>The first task, in table order, whose range holds the level.</summary>
    public Item? GetItemForLevel(int level) => Items.FirstOrDefault(row => row.MinRange <= level && level < row.MaxRange);

    /// <summary>Where a row stands in the file, for a log line.</summary>
    public int IndexOf(Item row) => Items.ToList().IndexOf(row);

    public sealed class Item : ConfigureParser
    {
        private int[]? collectTargetNums;
        private List<int[]>? rewardPropIds;
        private List<int[]>? rewardPropNums;

        /// <summary>The lowest player level of the task.</summary>
        public float MinRange { get; set; }

        /// <summary>The level at which the task no longer applies.</summary>
        public float MaxRange { get; set; }

        /// <summary>The points of each chest on its own, not summed: "10|20|30".</summary>
        public string CollectTargetNumStr { get; set; } = "";

        /// <summary>Item rows of each chest: chests apart by ",", items of a chest by "|".</summary>
        public string RewardIdStr { get; set; } = "";

        public string RewardNumStr { get; set; } = "";

        public int[] GetCollectTargetNums() =>
            collectTargetNums is { Length: > 0 } ? collectTargetNums : collectTargetNums = ParseList(CollectTargetNumStr);

        public List<int[]> GetRewardPropIDs() =>
            rewardPropIds is { Count: > 0 } ? rewardPropIds : rewardPropIds = ParseGroups(RewardIdStr);

        public List<int[]> GetRewardPropNums() =>
            rewardPropNums is { Count: > 0 } ? rewardPropNums : rewardPropNums = ParseGroups(RewardNumStr);

        /// <summary>Every chest has a count for each of its items.</summary>
        public override void Parse()
        {
            var (ids, counts) = (GetRewardPropIDs(), GetRewardPropNums());
            if (ids.Count != counts.Count)
            {
                throw new FormatException($"{ids.Count} chests of rewards have {counts.Count} chests of counts.");
            }

            for (var chest = 0; chest < ids.Count; chest++)
            {
                RequireCountForEach(ids[chest], counts[chest]);
            }
        }

        /// <summary>Empty chests are skipped, so the ones after move up; a chest of separators only holds nothing.</summary>
        private static List<int[]> ParseGroups(string text) =>
            [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ParseList)];
    }
}
