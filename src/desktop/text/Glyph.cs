namespace Tallowmere.Desktop;

/// <summary>A shaped glyph, measured in ems. <paramref name="Index"/> is where its character stands in the text.</summary>
public readonly record struct Glyph(FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset);
