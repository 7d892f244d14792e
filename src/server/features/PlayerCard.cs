using System.Runtime.CompilerServices;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>What other players may see of one player: taken from the cloud save, bounded, and named by digest.</summary>
internal sealed record PlayerCard(string PublicId, string Nick, string Head, int Level)
{
    /// <summary>
    /// The columns that <see cref="Read"/> takes, of a query that joins <c>saves</c> as <c>s</c>: so that a list of players
    /// costs one statement and no record parsed in full.
    /// </summary>
    public const string SaveColumns =
        """json_extract(s.map, '$."4"'), json_extract(s.map, '$."5"'), json_extract(s.map, '$."6"')""";

    // The user id is its one hole, {0}.
    private const string OneQuery = $$"""SELECT {{SaveColumns}} FROM saves s WHERE s.user_id = {0}""";

    // One player's outsize text must not swell the replies that everybody gets.
    private const int MaxNickLength = 64;
    private const int MaxHeadLength = 2048;

    public static PlayerCard Of(string userId, RecordMap? save) => Of(
        userId, save?.TextOf(RecordMap.Nick) ?? "", save?.TextOf(RecordMap.Head) ?? "", save?.TextOf(RecordMap.Level) ?? "");

    /// <summary>A player without a save yet shows an empty name and head and level 0.</summary>
    public static PlayerCard Load(Sql sql, string userId) => sql.Query(
            FormattableStringFactory.Create(OneQuery, userId), row => Read(userId, row, first: 0))
        .SingleOrDefault() ?? Of(userId, "", "", "");

    /// <summary>From the <see cref="SaveColumns"/> that begin at <paramref name="first"/>.</summary>
    public static PlayerCard Read(string userId, SqliteDataReader row, int first)
    {
        string Text(int column) =>
            row.IsDBNull(column) ? "" : Convert.ToString(row.GetValue(column), CultureInfo.InvariantCulture)!;
        return Of(userId, Text(first), Text(first + 1), Text(first + 2));
    }

    private static PlayerCard Of(string userId, string nick, string head, string level) => new(
        Server.PublicId.Of(userId),
        string.Concat(nick.EnumerateRunes().Take(MaxNickLength)),
        head.Length <= MaxHeadLength ? head : "",
        int.TryParse(level, CultureInfo.InvariantCulture, out var number) ? number : 0);
}
