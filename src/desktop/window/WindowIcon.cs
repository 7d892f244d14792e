/*
 * Wraps a picture's pixels in a short-lived SDL surface and hands that to the window. The array
 * stays pinned until the surface is freed, because the surface points straight into it.
 */
namespace Tallowmere.Desktop;

/// <summary>Gives a window one of the game's pictures as its icon.</summary>
internal static class WindowIcon
{
    private const uint RgbaBytes = 0x16762004;
    private const int BitsPerPixel = 8 * PixelTexture.BytesPerPixel;

    public static unsafe void Set(nint window, Raster picture)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            var stride = picture.Width * PixelTexture.BytesPerPixel;
            var surface = Sdl.CreateSurfaceFrom((nint)pixels, picture.Width, picture.Height, BitsPerPixel, stride, RgbaBytes);
            Sdl.SetWindowIcon(window, surface);
            // SDL makes its own copy of the icon, so the surface can go at once.
            Sdl.FreeSurface(surface);
        }
    }
}
