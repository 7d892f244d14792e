namespace Q.Framework.MatchGame;

/// <summary>Builds its node's content when it is first shown, so that art nobody sees is never loaded.</summary>
public sealed class LazyPicture(Action<Node> draw) : Component
{
    protected override bool Ticks => false;

    protected override void OnCreate() => draw(Node);
}
