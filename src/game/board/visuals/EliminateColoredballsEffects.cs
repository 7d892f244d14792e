namespace EliminateModule;

/// <summary>The colour balls of a combination, which turn into rainbow balls halfway through their dance.</summary>
public class EliminateColoredballsEffects : Component
{
    public required SpriteRenderer[] ballSpriteRenderers;
    public required Sprite? coloredSprite;
    public required EliminateMessager messager;

    public void SetColoredballsSprites(IEnumerable<Sprite?>? sprites)
    {
        foreach (var (renderer, sprite) in ballSpriteRenderers.Zip(sprites ?? []))
        {
            renderer.Sprite = sprite;
        }
    }

    public void OnAnimMiddleEvent() => Array.ForEach(ballSpriteRenderers, renderer => renderer.Sprite = coloredSprite);

    protected override void OnCreate() => messager.SetCommonAnimaCallback(null, OnAnimMiddleEvent, null);
}
