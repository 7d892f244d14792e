namespace Tallowmere.Desktop;

/// <summary>One turn of the window's loop.</summary>
/// <param name="Work">Stepping, drawing and presenting, without the sleep before them.</param>
/// <param name="IsShown">False while the last picture stays up because art is still being painted.</param>
public readonly record struct FrameReport(TimeSpan Work, bool IsShown);
