namespace Tallowmere.Desktop;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
