/*
 * Encodes a bitmap as PNG with light compression, replacing any file at the path.
 */
using SkiaSharp;

namespace Tallowmere.Tools;

/// <summary>Writes pictures to disk, favouring speed over size.</summary>
internal static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
