using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tallowmere.Desktop;

/// <summary>A parsed SVG document that can be painted at any size.</summary>
public sealed class VectorPicture : IDisposable
{
    private readonly SKSvg svg = new();
    private readonly SKPicture picture;

    public VectorPicture(XElement document)
    {
        // Read from the tree itself, not from a text written out only to be parsed again.
        using var reader = document.CreateReader();
        picture = svg.Load(reader)
            ?? throw new InvalidDataException("The file is not an SVG picture.");
        if (picture.CullRect.IsEmpty)
        {
            throw new InvalidDataException("The picture has no width or height.");
        }
    }

    /// <summary>In logical pixels.</summary>
    public SKSize Size => picture.CullRect.Size;

    public void Paint(SKCanvas canvas, SKRect target)
    {
        canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Size.Width, target.Height / Size.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    public void Dispose() => svg.Dispose();
}
