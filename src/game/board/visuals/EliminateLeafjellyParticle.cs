namespace EliminateModule;

/// <summary>An effect with a sprite that is sorted among the board's items.</summary>
public class EliminateLeafjellyParticle : EliminateParticle
{
    public required SpriteRenderer spriteRenderer;

    public void SetSpriteLayer(int layer) => spriteRenderer.Node.Order = layer;
}
