namespace Q.Framework.MatchGame;

public sealed partial class TeamViewModel
{
    /// <summary>A line sent from the field that the board has not taken yet.</summary>
    private sealed class ChatDraft(string text)
    {
        public string Text { get; } = text;

        /// <summary>Its last try failed; false while it waits for its first, or is out.</summary>
        public bool NotSent { get; set; }
    }
}
