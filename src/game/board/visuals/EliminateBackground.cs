namespace EliminateModule;

/// <summary>The backdrop behind a board.</summary>
public class EliminateBackground : Component
{
    public required SpriteRenderer backgroundSprite;
    public required Node bgTransform;

    protected override bool Ticks => false;
}
