namespace Tallowmere.Platform;

// What a node hands down to everything below it when the scene is drawn or clicked.
public sealed partial class Node
{
    /// <summary>Multiplies with the ancestors'. A fully clear node still takes clicks.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The sort order, higher on top; null takes the parent's.</summary>
    public int? Order { get; set; }

    /// <summary>Added to the order, so that a tree keeps its inner layering when its root is raised.</summary>
    public int OrderOffset { get; set; }

    /// <summary>The render layer, 0 to 31, by which cameras choose what they see; null takes the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>How sprite masks cut this tree; null takes the parent's.</summary>
    public Masking? Masking { get; set; }

    /// <summary>When off, the controls of this tree still stop clicks but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, clicks pass through this tree.</summary>
    public bool BlocksInput { get; set; } = true;

    public int EffectiveOrder => (Order ?? Parent?.EffectiveOrder ?? 0) + OrderOffset;

    public int EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? 0;

    public bool IsInteractable => Interactable && Parent?.IsInteractable != false;
}
