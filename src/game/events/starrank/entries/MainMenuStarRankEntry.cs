namespace Q.Framework.MatchGame;

/// <summary>The competition's button on the home screen: the cup or the shell, the player's place and the time left.</summary>
public sealed class MainMenuStarRankEntry : Component
{
    public required Label mainText;
    public required Button mainButton;

    /// <summary>The place: index 0 in the star look, 1 in the festival look.</summary>
    public required Label[] noTexts;

    /// <summary>Index 0 the star icon, 1 the shell.</summary>
    public required Node[] iconGos;

    public Button OnMainButtonClick => mainButton;

    public Label MainText => mainText;

    public string MainTextStr
    {
        get => mainText.Text;
        set => mainText.Text = value;
    }

    public string NoTextStr
    {
        get => noTexts[0].Text;
        set => Array.ForEach(noTexts, label => label.Text = value);
    }

    public bool IsSeafaringFestivalActivity
    {
        get => iconGos[1].Active;
        set
        {
            (iconGos[1].Active, noTexts[1].Node.Active) = (value, value);
            (iconGos[0].Active, noTexts[0].Node.Active) = (!value, !value);
        }
    }

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    protected override bool Ticks => false;
}
