namespace Tallowmere.Platform;

/// <summary>
/// Everything that decides a label's pixels, in the label's own units. The host sets the text in the box and shrinks it
/// until it fits; a side of 0 has no limit, and the text then stands on that edge as <see cref="Align"/> says. A line
/// that may be cut short shrinks only so far and then ends in an ellipsis.
/// </summary>
public readonly record struct TextRun(
    string Text,
    float FontSize,
    Vector2 Box,
    Vector2 Align,
    bool Wrap,
    bool Markup,
    Color Color,
    Color OutlineColor,
    float OutlineWidth,
    bool Ellipsis = false);
