namespace Q.Framework.MatchGame;

/// <summary>Room kept free at the foot of a screen while the banner shows.</summary>
public sealed class BannerView : Component
{
    public Node? rectTransform;
    public bool isSetHeight = true;

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public void SetHeight(float height)
    {
        if (isSetHeight && rectTransform is not null)
        {
            rectTransform.Size = rectTransform.Size with { Y = height };
        }
    }
}
