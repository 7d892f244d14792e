namespace Tallowmere.Platform;

/// <summary>The edge of a list over which a row comes or goes.</summary>
public enum ListEdge
{
    /// <summary>The top, or the left.</summary>
    Start,
    End,
}
