using System.Security.Cryptography;

namespace Q.Framework.MatchGame;

public sealed partial class TeamViewModel
{
    /// <summary>A line sent from the field that the board has not taken yet.</summary>
    private sealed class ChatDraft(string text)
    {
        // 16 bytes: no two lines of one player share an id.
        private const int IdBytes = 16;

        public string Text { get; } = text;

        /// <summary>
        /// Sent with every try, so that a try whose answer was lost after the server took the line does not post it again.
        /// Drawn apart from the seeded chance: it steers nothing in the game, and two devices started alike must not share it.
        /// </summary>
        public string Id { get; } = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(IdBytes));

        /// <summary>Its last try failed; false while it waits for its first, or is out.</summary>
        public bool NotSent { get; set; }
    }
}
