namespace Tallowmere.Server;

/// <summary>The codes of well-formed requests that the rules refuse. Games tell only <see cref="Done"/> from the rest.</summary>
internal static class ReplyCode
{
    public const int Done = 1;

    /// <summary>Nothing is stored under that key, or not for this player.</summary>
    public const int NoRecord = 102;

    /// <summary>The player may not do this: not a member, for one.</summary>
    public const int NotAllowed = 104;
}
