namespace Q.Framework.MatchGame;

/// <summary>What the map and the level windows know of each level. A level without a row does not exist for them.</summary>
public sealed class LevelData : ConfigureDataBase<LevelData.Item>
{
    public sealed class Item : ConfigureParser
    {
        /// <summary>0 for an ordinary level, 1 and 2 for the two hard grades.</summary>
        public int Type { get; set; }

        public bool isExistTutoral { get; set; }

        public int OneStar { get; set; }

        public int TwoStars { get; set; }

        public int ThreeStars { get; set; }

        public EliminateItemType Target1 { get; set; }

        public EliminateItemType Target2 { get; set; }

        public EliminateItemType Target3 { get; set; }

        public int Target1Count { get; set; }

        public int Target2Count { get; set; }

        public int Target3Count { get; set; }
    }
}
