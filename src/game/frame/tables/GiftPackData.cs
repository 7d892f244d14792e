/*
 * Defines gift pack rows, whose reward ids and counts are two parallel lists written as text.
 */
namespace Q.Framework.MatchGame;

/// <summary>The packs on sale: a store product and what it contains.</summary>
public sealed class GiftPackData : ConfigureDataBase<GiftPackData.Item>
{
    public sealed class Item : ConfigureParser
    {
        private int[]? rewardIds;
        private int[]? rewardNums;

        public int InAppPurchaseID { get; set; }

        public string RewardIdStr { get; set; } = "";

        public string RewardNumStr { get; set; } = "";

        public int[] GetRewardIDs() => rewardIds ??= ParseList(RewardIdStr);

        public int[] GetRewardNums() => rewardNums ??= ParseList(RewardNumStr);

        /// <summary>
        /// Fills both caches while the table loads: "3|5|" with "1|2" passes, "3|5" with "1"
        /// throws.
        /// </summary>
        public override void Parse() => RequireCountForEach(GetRewardIDs(), GetRewardNums());
    }
}
