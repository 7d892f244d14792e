namespace Tallowmere.Server;

/// <summary>The codes of well-formed requests that the rules refuse. Games tell only <see cref="Done"/> from the rest.</summary>
internal static class ReplyCode
{
    public const int Done = 1;

    /// <summary>Nothing is stored under that key, or not for this player.</summary>
    public const int NoRecord = 102;

    /// <summary>A player in a team asked to found one; the reply holds the team they are in.</summary>
    public const int AlreadyInTeamOnCreate = 103;

    /// <summary>The player may not do this: not a member, not the leader, or not the owner.</summary>
    public const int NotAllowed = 104;

    /// <summary>A player in a team asked to join one; the reply holds the team they are in.</summary>
    public const int AlreadyInTeamOnJoin = 105;

    /// <summary>The team is full, closed, or above the player's level.</summary>
    public const int TeamRefuses = 106;

    /// <summary>Too soon after the last time.</summary>
    public const int TooSoon = 107;

    /// <summary>That help request takes no more from this giver.</summary>
    public const int CannotGive = 108;

    /// <summary>
    /// The upload builds on another version of the record than the one there: nothing was laid, and the reply holds the
    /// version and what changed since the one named.
    /// </summary>
    public const int NotInStep = 109;
}
