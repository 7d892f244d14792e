namespace Q.Framework.MatchGame;

/// <summary>Which reward of a task.</summary>
public enum CandyPassRewardType
{
    Free = 0,

    /// <summary>The premium reward.</summary>
    Token = 1,
}
