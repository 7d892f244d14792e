/*
 * Checks when OpaqueBlocks may report that a part of a raster hides what lies behind it, using a
 * 32 by 32 raster that is opaque except, in one test, for a single texel.
 */
namespace Tallowmere.Desktop.Tests;

public sealed class OpaqueBlocksTests
{
    private const int Side = 32;

    // One texel that lets light through, in the third block of the top row.
    private static readonly (int X, int Y) Hole = (20, 5);

    /// <summary>
    /// The hole is at x 20. A part from 21 still fails, as it shares the hole's block, while one
    /// from 25 passes: even its neighbour at 24 lies in the next block.
    /// </summary>
    [Theory]
    [InlineData(0, 16, 8, 32, true)]
    [InlineData(16, 0, 24, 8, false)]
    [InlineData(21, 0, 32, 10, false)]
    [InlineData(25, 0, 32, 10, true)]
    [InlineData(0, 0, 32, 32, false)]
    public void A_part_hides_only_if_every_texel_that_filtering_reads_for_it_is_opaque(
        int left, int top, int right, int bottom, bool hides)
    {
        var blocks = new OpaqueBlocks(Pixels(Hole), Side, Side);

        Assert.False(blocks.IsAll);
        Assert.Equal(hides, blocks.Hides(new Rect(new Vector2(left, top) / Side, new Vector2(right, bottom) / Side)));
    }

    [Fact]
    public void A_raster_with_no_light_through_it_hides_wherever_it_is_drawn()
    {
        var blocks = new OpaqueBlocks(Pixels(hole: null), Side, Side);

        Assert.True(blocks.IsAll);
        Assert.True(blocks.Hides(Rect.Unit));
    }

    private static byte[] Pixels((int X, int Y)? hole)
    {
        var pixels = Enumerable.Repeat<byte>(0xff, Side * Side * PixelTexture.BytesPerPixel).ToArray();
        if (hole is var (x, y))
        {
            // The fourth byte is alpha, and 0xfe is the least possible step below opaque.
            pixels[(y * Side + x) * PixelTexture.BytesPerPixel + 3] = 0xfe;
        }

        return pixels;
    }
}
