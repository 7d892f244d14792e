using System.Text.Json;

namespace Q.Framework.MatchGame;

/// <summary>The stored form of the chat lines waiting: whose they are, for which team, oldest first.</summary>
public sealed record TeamChatWaiting(string UserId, string TeamId, TeamChatDraft[] Lines)
{
    /// <summary>
    /// Reads entry by entry, so that one of the wrong shape costs only itself; <paramref name="lost"/> tells that an entry
    /// was left out, or a member of the wrong type. Lines past <paramref name="most"/> are left out too.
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

        var entries = stored.TryGetProperty(nameof(Lines), out var array) && array.ValueKind == JsonValueKind.Array
            ? [.. array.EnumerateArray()]
            : Array.Empty<JsonElement>();
        var lines = entries.Select(TeamChatDraft.Read).OfType<TeamChatDraft>().Take(most).ToArray();
        var (userId, teamId) = (TeamChatDraft.Member(stored, nameof(UserId)), TeamChatDraft.Member(stored, nameof(TeamId)));
        lost = lines.Length < entries.Length || (entries.Length > 0 && (userId is null || teamId is null));
        return new TeamChatWaiting(userId ?? "", teamId ?? "", lines);
    }
}
