namespace Q.Framework.MatchGame;

/// <summary>A feature's button at the side of the home screen.</summary>
public sealed class MainMenuServiceEntry : Component
{
    public required Label mainText;
    public required Button mainButton;
    public Node[] stateIconObjs = [];
    public Label? extraText;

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

    protected override bool Ticks => false;

    public void SetStateIconVisible(bool visible, int index) => stateIconObjs.ElementAtOrDefault(index)?.Active = visible;
}
