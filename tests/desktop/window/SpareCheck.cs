using Microsoft.Xna.Framework.Graphics;

namespace Tallowmere.Desktop.Tests;

/// <summary>
/// Spare textures on a real device. It prints, a line each: whether a texture given back is the one next taken at its
/// size, whether one of another size is new, whether spares are let go when they pass their bound or are cleared, and
/// whether a texture given after the spares are disposed is disposed at once.
/// </summary>
internal static class SpareCheck
{
    public const string Argument = "--spare-textures";

    public static void Run()
    {
        using var window = new GraphicsWindow();
        window.CreateDevice(1, 1);
        var device = window.GraphicsDevice;
        var spares = new SpareTextures();

        var first = new Texture2D(device, 540, 960);
        spares.Give(first);
        Console.WriteLine($"same size reused {spares.Take(device, 540, 960) == first}");
        Console.WriteLine($"other size new {spares.Take(device, 540, 961) != first}");

        // A windowful and two of twice its size pass the bound, which pushes out the oldest.
        Texture2D[] given = [first, new(device, 1080, 960), new(device, 1080, 960)];
        Array.ForEach(given, spares.Give);
        Console.WriteLine($"oldest over the bound {given[0].IsDisposed} {given[1].IsDisposed} {given[2].IsDisposed}");

        var kept = new Texture2D(device, 100, 100);
        spares.Give(kept);
        spares.Clear();
        Console.WriteLine($"cleared {kept.IsDisposed}");

        var late = new Texture2D(device, 100, 100);
        spares.Dispose();
        spares.Give(late);
        Console.WriteLine($"after disposal {late.IsDisposed}");
    }
}
