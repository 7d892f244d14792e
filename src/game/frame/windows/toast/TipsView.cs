namespace Q.Framework.MatchGame;

/// <summary>The view of one toast.</summary>
public sealed class TipsView : View
{
    public required Label tipsText;
}
