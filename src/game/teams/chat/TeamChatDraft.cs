using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>A line sent from the chat field that the board has not taken yet.</summary>
public sealed class TeamChatDraft
{
    // 16 bytes: no two lines of one player share an id.
    private const int IdBytes = 16;

    // The longest id the server takes.
    private const int MaxIdLength = 64;

    public required string Text { get; init; }

    /// <summary>The team it was written for, which alone may take it: empty when the team was not known then.</summary>
    public string TeamId { get; init; } = "";

    /// <summary>
    /// Sent with every try, also after a restart, so that a try whose answer was lost after the server took the line does
    /// not post it again. Drawn apart from the seeded chance: it steers nothing in the game, and two devices started alike
    /// must not share it.
    /// </summary>
    public string Id { get; init; } = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(IdBytes));

    /// <summary>Its last try failed; false while it waits for its first try of this run, or is out.</summary>
    [JsonIgnore]
    public bool NotSent { get; set; }

    /// <summary>
    /// A stored entry as it can go: none unless it is an object with a text to send, and with an id drawn again where
    /// the server would refuse the one stored, which it therefore never took. An entry stored without a team of its
    /// own, as by an earlier build, is for <paramref name="listTeamId"/>, the team of the lines it was stored with.
    /// </summary>
    public static TeamChatDraft? Read(JsonElement stored, string listTeamId)
    {
        if (stored.ValueKind != JsonValueKind.Object || Member(stored, nameof(Text)) is not { } text ||
            string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var teamId = Member(stored, nameof(TeamId)) ?? listTeamId;
        return Member(stored, nameof(Id)) is { } id && IsAcceptedId(id)
            ? new TeamChatDraft { Text = text, Id = id, TeamId = teamId }
            : new TeamChatDraft { Text = text, TeamId = teamId };
    }

    /// <summary>The same line under an id of its own.</summary>
    public TeamChatDraft WithNewId() => new() { Text = Text, TeamId = TeamId };

    /// <summary>A member that holds text; none when it is missing or of another type.</summary>
    internal static string? Member(JsonElement stored, string name)
    {
        if (!stored.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            // An escape of half a letter, which no text can hold.
            return null;
        }
    }

    private static bool IsAcceptedId(string? id) => id is { Length: > 0 and <= MaxIdLength } &&
        id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
}
