using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tallowmere.Desktop;

/// <summary>A parsed SVG document that can be painted at any size.</summary>
public sealed class VectorPicture : IDisposable
{
    private readonly SKPicture picture;

    public VectorPicture(XElement document)
    {
        // Read from the tree itself, not from a text written out only to be parsed again.
        using var svg = new SKSvg();
        using var reader = document.CreateReader();
        var read = svg.Load(reader) ?? throw new InvalidDataException("The file is not an SVG picture.");
        if (read.CullRect.IsEmpty)
        {
            throw new InvalidDataException("The picture has no width or height.");
        }

        // Copied out, so that what the reader built of the document goes with it.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(read.CullRect).DrawPicture(read);
        picture = recorder.EndRecording();
    }

    private VectorPicture(SKPicture picture) => this.picture = picture;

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

    /// <summary>A picture as <see cref="Save"/> wrote it; null if the file is missing or holds none.</summary>
    public static VectorPicture? Load(string file)
    {
        using var data = SKData.Create(file);
        var picture = data is null ? null : SKPicture.Deserialize(data);
        if (picture is null || picture.CullRect.IsEmpty)
        {
            picture?.Dispose();
            return null;
        }

        return new VectorPicture(picture);
    }

    public void Save(string file)
    {
        using var data = picture.Serialize();
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    public void Dispose() => picture.Dispose();
}
