using System.Text.Json;

namespace Q.Framework.MatchGame;

/// <summary>
/// The stored form of the chat lines waiting: whose they are and, oldest first, each with the team it was written for.
/// <paramref name="TeamId"/> is the oldest line's team, which earlier builds stored for all the lines.
/// </summary>
public sealed record TeamChatWaiting(string UserId, string TeamId, TeamChatDraft[] Lines)
{
    /// <summary>
    /// Reads entry by entry, so that one of the wrong shape costs only itself; <paramref name="lost"/> tells that an
    /// entry was left out, or the lines were stored as no list. Lines past <paramref name="most"/>, which only an
    /// earlier build stored, are left out too, and <paramref name="tooMany"/> tells so.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static TeamChatWaiting Read(string text, int most, out bool lost, out bool tooMany)
    {
        using var document = JsonDocument.Parse(text);
        var stored = document.RootElement;
        if (stored.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The chat lines waiting are stored as no object");
        }

        // An owner missing or of another type is read as empty, which is no player's nor team's.
        var userId = TeamChatDraft.Member(stored, nameof(UserId));
        var teamId = TeamChatDraft.Member(stored, nameof(TeamId));
        var hasLines = stored.TryGetProperty(nameof(Lines), out var array);
        var entries = hasLines && array.ValueKind == JsonValueKind.Array
            ? [.. array.EnumerateArray()]
            : Array.Empty<JsonElement>();
        var readable = entries.Select(entry => TeamChatDraft.Read(entry, teamId ?? ""))
            .OfType<TeamChatDraft>().ToArray();
        var lines = readable.Take(most).ToArray();

        // The server takes a line once by its id: a later one stored with the same id would be answered as taken, unposted.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var line = 0; line < lines.Length; line++)
        {
            if (!ids.Add(lines[line].Id))
            {
                lines[line] = lines[line].WithNewId();
            }
        }

        lost = readable.Length < entries.Length || (hasLines && array.ValueKind != JsonValueKind.Array);
        tooMany = readable.Length > most;
        return new TeamChatWaiting(userId ?? "", teamId ?? "", lines);
    }
}
