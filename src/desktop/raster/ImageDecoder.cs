using SkiaSharp;

namespace Tallowmere.Desktop;

/// <summary>Decodes downloaded pictures.</summary>
public static class ImageDecoder
{
    /// <summary>Null unless the bytes are a whole PNG or JPEG. The size is checked before any pixel is decoded.</summary>
    public static PixelTexture? Decode(byte[] bytes, int maxSide)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || Math.Max(codec.Info.Width, codec.Info.Height) > maxSide)
        {
            return null;
        }

        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(format, out var rgba) == SKCodecResult.Success
            ? new PixelTexture(format.Width, format.Height, rgba)
            : null;
    }
}
