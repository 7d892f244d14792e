namespace Q.Framework.MatchGame;

/// <summary>Strategies: what the game does about a label.</summary>
public sealed class UserStrategyData : ConfigureDataBase<UserStrategyData.Item>
{
    /// <summary>The main type whose secondary type is an <see cref="EliminateDifficultyType"/>.</summary>
    public const int MatchDifficulty = 3;

    public sealed class Item : ConfigureParser
    {
        public int MainType { get; set; }

        public int SecondaryType { get; set; }

        public string Describe { get; set; } = "";
    }
}
