namespace EliminateModule;

/// <summary>The rising water. Its node is at the surface.</summary>
public sealed class EliminateWaterDungeonWater : VerticalMover
{
    public required Node startPoint;
    public required Node endPoint;

    /// <summary>In world units per second.</summary>
    public required float speed;

    public Vector2 WaterPosition => Node.WorldPosition;

    public void Initial() => PlaceAt(startPoint.WorldPosition);

    public void OpenWaterMove() => MoveTo(endPoint.WorldPosition);

    protected override float HeightAfter(float seconds) => seconds * speed;
}
