namespace Q.Framework.MatchGame;

/// <summary>The pass's tasks: a price in tokens of three stars and a free and a premium reward, two sets of 31 a month.</summary>
public sealed class CandyPassData : ConfigureDataBase<CandyPassData.Item>
{
    /// <summary>The set before the premium pass was ever bought, and the one after.</summary>
    public static readonly int[] TaskBuyBefore = [.. Enumerable.Range(1, TaskCount)];
    public static readonly int[] TaskBuyAfter = [.. Enumerable.Range(TaskCount + 1, TaskCount)];

    public const int TaskCount = 31;

    /// <summary>
    /// Whether the pass can run on this table: every task of both sets has a row, and a guide task (free of tokens) has a
    /// free reward, whose claim is what ends the guide. Otherwise the fault is logged by file and row.
    /// </summary>
    public bool CanServe()
    {
        var file = LiveEventTables.FileOf<CandyPassData>();
        foreach (var id in TaskBuyBefore.Concat(TaskBuyAfter))
        {
            var row = GetItem(id);
            if (row is null)
            {
                return LiveEventTables.Refuse(file, -1, $"task {id} has no row");
            }

            if (row.TokenNum <= 0 && row.GetFreeRewardPropIDs().Length == 0)
            {
                return LiveEventTables.Refuse(file, Items.ToList().IndexOf(row), $"guide task {id} has no free reward");
            }
        }

        return true;
    }

    public sealed class Item : ConfigureParser
    {
        private int[]? freeRewardPropIds;
        private int[]? freeRewardPropNums;
        private int[]? tokenRewardPropIds;
        private int[]? tokenRewardPropNums;

        /// <summary>Tokens of three stars; 0 or less makes the task the guide, which costs nothing.</summary>
        public int TokenNum { get; set; }

        public string FreeRewardIdStr { get; set; } = "";

        public string FreeRewardNumStr { get; set; } = "";

        public int FreeRewardIconID { get; set; }

        public string TokenRewardIdStr { get; set; } = "";

        public string TokenRewardNumStr { get; set; } = "";

        public int TokenRewardIconID { get; set; }

        public int[] GetFreeRewardPropIDs() => freeRewardPropIds is { Length: > 0 }
            ? freeRewardPropIds
            : freeRewardPropIds = ParseList(FreeRewardIdStr);

        public int[] GetFreeRewardPropNums() => freeRewardPropNums is { Length: > 0 }
            ? freeRewardPropNums
            : freeRewardPropNums = ParseList(FreeRewardNumStr);

        public int[] GetTokenRewardPropIDs() => tokenRewardPropIds is { Length: > 0 }
            ? tokenRewardPropIds
            : tokenRewardPropIds = ParseList(TokenRewardIdStr);

        public int[] GetTokenRewardPropNums() => tokenRewardPropNums is { Length: > 0 }
            ? tokenRewardPropNums
            : tokenRewardPropNums = ParseList(TokenRewardNumStr);

        public override void Parse()
        {
            RequireCountForEach(GetFreeRewardPropIDs(), GetFreeRewardPropNums());
            RequireCountForEach(GetTokenRewardPropIDs(), GetTokenRewardPropNums());
        }
    }
}
