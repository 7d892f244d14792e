namespace EliminateModule;

/// <summary>Raises the board clear of a banner advertisement.</summary>
public sealed class EliminateBannerView : Component
{
    /// <summary>World units of lift for each pixel of the banner.</summary>
    private const float LiftPerPixel = 0.01f / 3;

    private Vector2? startPosition;

    protected override bool Ticks => false;

    public void SetHeightView(int height)
    {
        startPosition ??= Node.Position;
        Node.Position = startPosition.Value + new Vector2(0, height * LiftPerPixel);
    }
}
