namespace Q.Framework.MatchGame;

/// <summary>What the festival's daily boxes hold: an item, its count, and its weight in the draw.</summary>
public sealed class DailyVideoData : ConfigureDataBase<DailyVideoData.Item>
{
    public sealed class Item : ConfigureParser
    {
        public int RewardId { get; set; }

        public int RewardNum { get; set; }

        public int Rate { get; set; }
    }
}
