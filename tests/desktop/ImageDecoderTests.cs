/*
 * Encodes a red 40 by 20 PNG and checks that ImageDecoder accepts it at a bound of 40 and answers
 * null otherwise.
 */
using SkiaSharp;

namespace Tallowmere.Desktop.Tests;

public sealed class ImageDecoderTests
{
    [Fact]
    public void Only_a_whole_picture_within_the_bound_is_decoded()
    {
        using var bitmap = new SKBitmap(40, 20);
        bitmap.Erase(SKColors.Red);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        var texture = ImageDecoder.Decode(png, maxSide: 40)!;
        Assert.Equal(new Vector2(40, 20), texture.Size);
        Assert.Equal([255, 0, 0, 255], texture.Pixels[..4].ToArray());

        Assert.Null(ImageDecoder.Decode(png, maxSide: 39));
        // The missing 40 bytes include the closing 12-byte IEND chunk, while the header with the
        // size is still there.
        Assert.Null(ImageDecoder.Decode(png[..^40], maxSide: 40));
        Assert.Null(ImageDecoder.Decode("<html>Not found</html>"u8.ToArray(), maxSide: 40));
        Assert.Null(ImageDecoder.Decode([], maxSide: 40));
    }
}
