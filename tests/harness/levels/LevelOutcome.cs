namespace Tallowmere.Harness;

/// <summary>The last thing that a level reported to the app.</summary>
public enum LevelOutcome
{
    None,
    Won,

    /// <summary>The level waits to hear whether the player continues.</summary>
    OutOfMoves,
    Lost,
}
