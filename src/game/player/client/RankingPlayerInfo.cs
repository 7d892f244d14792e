using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>One entry of the server's ranking.</summary>
public sealed class RankingPlayerInfo
{
    /// <summary>The MD5 text of the player's id: the id itself is the key to their save.</summary>
    public string userId = "";

    public int playLevel;
    public string nick = "";
    public string head = "";

    /// <summary>Reads a map keyed by record kind; null when it is absent or its level is no whole number.</summary>
    internal static RankingPlayerInfo? From(Dictionary<string, string>? row)
    {
        if (row is null || !int.TryParse(Member(UserDataType.PlayerLevel, "0"), CultureInfo.InvariantCulture, out var level))
        {
            return null;
        }

        return new()
        {
            userId = Member(UserDataType.UserID),
            nick = Member(UserDataType.UserNick),
            head = Member(UserDataType.UserHead),
            playLevel = level,
        };

        string Member(UserDataType kind, string absent = "") => row.GetValueOrDefault(RecordText.Of((int)kind), absent);
    }
}
