/*
 * Times a bare SpriteBatch loop as a baseline for the renderer's figures. Measure is lazy: it
 * draws one frame, gives the time since the process started, then a median frame time and the
 * memory held. The first figure therefore also counts whatever ran earlier in the process.
 * RendererBench shares the column and sprite counts, so both scenes have the same grid.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tallowmere.Tools;

/// <summary>The floor for other figures: a bare loop that draws a backdrop and 90 sprites with none of our code.</summary>
internal static class FloorBench
{
    public const int Columns = 9;
    public const int Sprites = 90;
    private const int Cell = BenchWindow.Width / Columns;

    public static IEnumerable<(string, double)> Measure()
    {
        using var window = new BenchWindow();
        using var batch = new SpriteBatch(window.GraphicsDevice);
        using var backdrop = Filled(window.GraphicsDevice, BenchWindow.Width, BenchWindow.Height, Xna.Color.SkyBlue);
        // The multiplication scales alpha as well as colour, so each tile is blended over the
        // backdrop.
        using var tile = Filled(window.GraphicsDevice, Cell, Cell, Xna.Color.Tomato * 0.9f);

        void Frame()
        {
            window.GraphicsDevice.Clear(Xna.Color.Black);
            batch.Begin();
            batch.Draw(backdrop, Xna.Vector2.Zero, Xna.Color.White);
            for (var i = 0; i < Sprites; i++)
            {
                // The grid fills rows 3 to 12 from the left: sprite 13 lands in column 4, row 4.
                batch.Draw(tile, new Xna.Vector2(i % Columns, 3 + i / Columns) * Cell, Xna.Color.White);
            }

            batch.End();
            window.Finish();
        }

        Frame();
        yield return ("floor_first_frame_s", Gauge.SecondsSinceStart);
        yield return ("floor_frame_ms", Gauge.MedianMilliseconds(Frame));
        yield return ("floor_memory_mb", Gauge.MemoryMb);
    }

    private static Texture2D Filled(GraphicsDevice device, int width, int height, Xna.Color colour)
    {
        var texture = new Texture2D(device, width, height);
        texture.SetData(Enumerable.Repeat(colour, width * height).ToArray());
        return texture;
    }
}
