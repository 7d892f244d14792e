namespace Q.Framework.MatchGame;

/// <summary>Lifts effects, and the mask that clips them, above their window. The window finds it when it is shown.</summary>
public sealed class ButtonEffectLayer : Component
{
    public List<EffectInfo> effects = [];

    public SpriteMask? effectMask;

    protected override bool Ticks => false;

    /// <summary>Returns the highest order used.</summary>
    public int SetParticleLayer(int layer)
    {
        var top = layer;
        foreach (var effect in effects)
        {
            var order = layer + effect.layer;
            effect.particle?.Node.Order = order;
            effect.canvas?.Order = order;
            top = Math.Max(top, order);
        }

        if (effectMask is not null)
        {
            top++;
            (effectMask.LowestOrder, effectMask.HighestOrder) = (layer, top);
        }

        return top;
    }

    /// <summary>A renderer, a whole tree or both, and how far above the window they go.</summary>
    public sealed record EffectInfo(Renderer? particle = null, Node? canvas = null, int layer = 1);
}
