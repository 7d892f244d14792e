namespace Tallowmere.Server;

/// <summary>The kinds of message on a team's board, by the numbers that the game shows them by.</summary>
internal static class TeamMessage
{
    public const int Join = 1;
    public const int Leave = 2;
    public const int Kick = 3;
    public const int Help = 4;
    public const int Chat = 5;
}
