namespace Q.Framework.MatchGame;

/// <summary>A feature's button at the side of the home screen.</summary>
public sealed class MainMenuServiceEntry : Component
{
    public const string ShakeClip = "shake";

    public required Label mainText;
    public required Button mainButton;
    public Node[] stateIconObjs = [];
    public Label? extraText;

    /// <summary>A red dot, with a number in it when there is one.</summary>
    public Label? badgeText;

    public Animator? shaker;

    /// <summary>The label: a title, or a countdown that the feature writes each second.</summary>
    public string MainTextStr
    {
        get => mainText.Text;
        set => mainText.Text = value;
    }

    public string ExtraTextStr
    {
        get => extraText?.Text ?? "";
        set => extraText?.Text = value;
    }

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public bool IsBadgeShown => badgeText?.Node.Parent?.Active ?? false;

    protected override bool Ticks => false;

    public void SetStateIconVisible(bool visible, int index) => stateIconObjs.ElementAtOrDefault(index)?.Active = visible;

    /// <summary>Shows the red dot with <paramref name="count"/> in it, or with nothing when the count is 0 or less.</summary>
    public void ShowBadge(int count = 0)
    {
        badgeText?.Text = count > 0 ? $"{count}" : "";
        badgeText?.Node.Parent?.Active = true;
    }

    public void HideBadge() => badgeText?.Node.Parent?.Active = false;

    /// <summary>Wiggles the button once, to draw the eye.</summary>
    public void Shake() => shaker?.Play(ShakeClip);
}
