namespace Q.Framework.MatchGame;

/// <summary>When a feature counts a won ordinary level, against the booking of the player's level and stars.</summary>
public enum WinMoment
{
    /// <summary>The level's best stars are still the old ones, so that the stars gained over them can be counted.</summary>
    BeforeBooking,

    /// <summary>The player's level and stars are stored, and the result says whether the level was the newest.</summary>
    AfterBooking,
}
