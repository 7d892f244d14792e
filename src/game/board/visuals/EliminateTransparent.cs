namespace EliminateModule;

/// <summary>Holds a clear texture for a template.</summary>
public class EliminateTransparent : Component
{
    public required Texture TransparentTexture { get; init; }

    protected override bool Ticks => false;
}
