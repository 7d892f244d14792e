namespace Q.Framework.MatchGame;

/// <summary>What a button means, which decides its colour.</summary>
public enum ButtonStyle
{
    /// <summary>Green: goes on.</summary>
    Primary,

    /// <summary>Blue, with the video icon.</summary>
    Video,

    /// <summary>Red: leaves or declines.</summary>
    Danger,

    /// <summary>Orange: a second way on.</summary>
    Secondary,

    /// <summary>Blue: leads to another page.</summary>
    Neutral,
}
