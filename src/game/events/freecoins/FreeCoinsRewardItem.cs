namespace Q.Framework.MatchGame;

/// <summary>One gift of a row: its picture and count.</summary>
public sealed class FreeCoinsRewardItem : Component
{
    private const float IconHeight = 80;

    public required Label numberText;
    public required Image iconImage;

    public string NumberTextStr
    {
        get => numberText.Text;
        set => numberText.Text = value;
    }

    /// <summary>Every icon stands the same height, its shape kept.</summary>
    public Sprite? IconImageSprite
    {
        get => iconImage.Sprite;
        set
        {
            iconImage.Sprite = value;
            iconImage.KeepAspect = true;
            iconImage.Node.Size = new Vector2(IconHeight, IconHeight);
        }
    }

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    protected override bool Ticks => false;
}
