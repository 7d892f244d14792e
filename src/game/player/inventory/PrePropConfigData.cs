namespace Q.Framework.MatchGame;

/// <summary>When the boosters (row 1) and the hammer, cross and windmill (rows 2 to 4) unlock, and with what stock.</summary>
public sealed class PrePropConfigData : ConfigureDataBase<PrePropConfigData.Item>
{
    public Item? GetPrePropItem() => GetItem(1);

    public Item? GetInPropItem(KnapsackItemType prop) => prop switch
    {
        KnapsackItemType.InHammer => GetItem(2),
        KnapsackItemType.InCross => GetItem(3),
        KnapsackItemType.InWindmill => GetItem(4),
        _ => null,
    };

    public sealed class Item : ConfigureParser
    {
        private int[]? rewardPropIds;
        private int[]? rewardPropNums;

        public int UnlockLevel { get; set; }

        /// <summary>The text id of the tutorial.</summary>
        public int LanguageNo { get; set; }

        public string RewardIdStr { get; set; } = "";

        public string RewardNumStr { get; set; } = "";

        public int[] GetRewardPropIDs() => rewardPropIds ??= ParseList(RewardIdStr);

        public int[] GetRewardPropNums() => rewardPropNums ??= ParseList(RewardNumStr);

        public override void Parse() => RequireCountForEach(GetRewardPropIDs(), GetRewardPropNums());
    }
}
