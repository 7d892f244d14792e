namespace Q.Framework.MatchGame;

/// <summary>One slot of the dial: the prize's picture and its count.</summary>
public sealed class LotteryItem : Component
{
    public required Image image;
    public required Label text;

    protected override bool Ticks => false;

    public void Show(Sprite? sprite, string countText, bool visible)
    {
        image.Node.Active = visible;
        text.Node.Active = visible;
        if (visible)
        {
            image.Sprite = sprite;
            text.Text = countText;
        }
    }
}
