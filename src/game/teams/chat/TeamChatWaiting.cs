using System.Text.Json;

namespace Q.Framework.MatchGame;

/// <summary>The stored form of the chat lines waiting: whose they are, for which team, oldest first.</summary>
public sealed record TeamChatWaiting(string UserId, string TeamId, TeamChatDraft[] Lines)
{
    /// <summary>
    /// Reads entry by entry, so that one of the wrong shape costs only itself; <paramref name="lost"/> tells that an entry
    /// was left out, or the lines were stored as no list. Lines past <paramref name="most"/> are left out too.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static TeamChatWaiting Read(string text, int most, out bool lost)
    {
        using var document = JsonDocument.Parse(text);
        var stored = document.RootElement;
        if (stored.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The chat lines waiting are stored as no object");
        }

        var hasLines = stored.TryGetProperty(nameof(Lines), out var array);
        var entries = hasLines && array.ValueKind == JsonValueKind.Array
            ? [.. array.EnumerateArray()]
            : Array.Empty<JsonElement>();
        var lines = entries.Select(TeamChatDraft.Read).OfType<TeamChatDraft>().Take(most).ToArray();

        // The server takes a line once by its id: a later one stored with the same id would be answered as taken, unposted.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var line = 0; line < lines.Length; line++)
        {
            if (!ids.Add(lines[line].Id))
            {
                lines[line] = new TeamChatDraft { Text = lines[line].Text };
            }
        }

        lost = lines.Length < entries.Length || (hasLines && array.ValueKind != JsonValueKind.Array);

        // An owner missing or of another type is read as empty, which is no player's nor team's.
        var (userId, teamId) = (TeamChatDraft.Member(stored, nameof(UserId)), TeamChatDraft.Member(stored, nameof(TeamId)));
        return new TeamChatWaiting(userId ?? "", teamId ?? "", lines);
    }
}
