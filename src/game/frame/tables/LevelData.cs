namespace Q.Framework.MatchGame;

/// <summary>What the map and the level windows know of each level. A level without a row does not exist for them.</summary>
public sealed class LevelData : ConfigureDataBase<LevelData.Item>
{
    public sealed class Item : ConfigureParser
    {
        /// <summary>0 for an ordinary level, 1 and 2 for the two hard grades.</summary>
        public int Type { get; init; }

        public bool isExistTutoral { get; init; }

        public int OneStar { get; init; }

        public int TwoStars { get; init; }

        public int ThreeStars { get; init; }

        public EliminateItemType Target1 { get; init; }

        public EliminateItemType Target2 { get; init; }

        public EliminateItemType Target3 { get; init; }

        public int Target1Count { get; init; }

        public int Target2Count { get; init; }

        public int Target3Count { get; init; }
    }
}
