namespace Tallowmere.Platform;

/// <summary>Where a partly filled image grows from.</summary>
public enum FillMode
{
    FromLeft,

    /// <summary>Narrows the picture instead of cutting it, so that a sliced bar keeps its round end.</summary>
    GrowFromLeft,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
