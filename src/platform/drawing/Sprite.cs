using System.Globalization;
using System.Xml;

namespace Tallowmere.Platform;

/// <summary>A picture: a texture or a part of one. Sprites are immutable and shared.</summary>
public sealed class Sprite(Texture texture, Rect? region = null)
{
    /// <summary>Plain white, to be tinted and stretched.</summary>
    public static readonly Sprite White = new(new PixelTexture(1, 1, [255, 255, 255, 255])) { Name = "white" };

    public string Name { get; init; } = "";

    public Texture Texture { get; } = texture;

    /// <summary>In the texture's pixels, from its lower left corner.</summary>
    public Rect Region { get; } = region ?? new Rect(Vector2.Zero, texture.Size);

    /// <summary>The borders that keep their size when the sprite is stretched.</summary>
    public Insets Slice { get; init; }

    /// <summary>In logical pixels.</summary>
    public Vector2 Size => Region.Size;

    public Vector2 WorldSize => Size / Screen.PixelsPerUnit;

    public override string ToString() => Name;

    /// <summary>Reads the root element only: its width, height and data-slice.</summary>
    internal static Sprite FromSvg(string path, string variant, Func<string> readSvg)
    {
        using var reader = XmlReader.Create(new StringReader(readSvg()));
        reader.MoveToContent();
        var size = new Vector2(Number(reader["width"]), Number(reader["height"]));
        var suffix = variant == "" ? "" : $"#{variant}";
        return new Sprite(new VectorTexture(variant, readSvg, size) { Name = path + suffix })
        {
            Name = Path.GetFileNameWithoutExtension(path) + suffix,
            Slice = reader["data-slice"]?.Split(' ') is [var left, var top, var right, var bottom]
                ? new Insets(Number(left), Number(top), Number(right), Number(bottom))
                : default,
        };
    }

    /// <summary>Texture coordinates of a point given as shares of the sprite; v runs down, as textures are stored.</summary>
    internal Vector2 Uv(Vector2 share)
    {
        var point = Region.At(share) / Texture.Size;
        return new Vector2(point.X, 1 - point.Y);
    }

    private static float Number(string? text) => float.Parse(text ?? "", CultureInfo.InvariantCulture);
}
