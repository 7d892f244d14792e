namespace Q.Framework.MatchGame;

/// <summary>One icon of a stream: it pops up, flies along a path and shrinks away.</summary>
public sealed class MainMenuFlyAnimItem : Component
{
    public required Image iconImg;

    public Sprite? IconSprite
    {
        get => iconImg.Sprite;
        set => iconImg.Sprite = value;
    }

    protected override bool Ticks => false;

    public void MoveToTarget(Vector2[] path, float timer, Action? onCallback)
    {
        Node.Scale = new Vector2(0.5f);
        new Sequence(Node)
            .Append(Node.ScaleTo(1.1f, 0.1f))
            .Append(Node.ScaleTo(1, 0.1f))
            .Append(Node.MoveAlong(path, timer).Eased(Ease.Linear))
            .Append(Node.ScaleTo(0, 0.2f))
            .OnComplete(onCallback);
    }
}
