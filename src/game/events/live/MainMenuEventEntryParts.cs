namespace Q.Framework.MatchGame;

/// <summary>The elements that every event's button on the home screen has, as its template made them.</summary>
public sealed record MainMenuEventEntryParts(
    Label MainText,
    Button MainButton,
    Image Fill,
    Node CollectRoot,
    Node CollectStart,
    Node CollectToken,
    Label CollectCount,
    Node CollectLanding,
    Node NumTip,
    Label NumTipText);
