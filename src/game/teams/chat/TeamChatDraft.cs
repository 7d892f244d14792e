using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>A line sent from the chat field that the board has not taken yet.</summary>
public sealed class TeamChatDraft
{
    // 16 bytes: no two lines of one player share an id.
    private const int IdBytes = 16;

    public required string Text { get; init; }

    /// <summary>
    /// Sent with every try, also after a restart, so that a try whose answer was lost after the server took the line does
    /// not post it again. Drawn apart from the seeded chance: it steers nothing in the game, and two devices started alike
    /// must not share it.
    /// </summary>
    public string Id { get; init; } = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(IdBytes));

    /// <summary>Its last try failed; false while it waits for its first try of this run, or is out.</summary>
    [JsonIgnore]
    public bool NotSent { get; set; }
}
