namespace EliminateModule;

/// <summary>A collector that fires along a line once it is full.</summary>
public interface IEliminateCollectRocket
{
    EliminateRocketDirection Direction { get; }
}
