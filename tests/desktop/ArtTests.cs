/*
 * Checks the way from SVG source to pixels, with a small inline picture and with the game's own.
 * One test paints a texture through TexturePainter, one composes the manifest's pictures with the
 * palette, and one drives a PictureShelf with a delegate that records its reads.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Tallowmere.Desktop.Tests;

public sealed class ArtTests
{
    private const string Picture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
        <rect width="4" height="4" fill="var(--mid)"/>
        <rect class="only-2 only-3" width="4" height="4" fill="var(--dark)"/>
        </svg>
        """;

    /// <summary>
    /// "red" and "red,1" leave out the second rectangle, whose classes name 2 and 3, so the mid
    /// tint shows. "3,blue" lays it on top, so blue's dark tint shows, and the number may precede
    /// the tint.
    /// </summary>
    [Theory]
    [InlineData("red", "EE3B3BFF")]
    [InlineData("red,1", "EE3B3BFF")]
    [InlineData("3,blue", "17519FFF")]
    public void Variants_choose_the_tint_and_the_parts_shown(string variants, string colour)
    {
        var raster = TexturePainter.Paint(new VectorTexture(variants, () => Picture, new Vector2(4)), scale: 2);
        Assert.Equal((8, colour), (raster.Width, Convert.ToHexString(raster.Pixels[..4])));
    }

    [Fact]
    public void Every_picture_paints_and_refers_only_to_what_exists()
    {
        var manifest = AssetManifest.Scan();
        var composer = new SvgComposer(manifest.Read(Art.PathOf("palette"))!);
        Assert.All(manifest.Paths.Where(path => path.EndsWith(".svg") && path != Art.PathOf("palette")), path =>
        {
            var source = manifest.Read(path)!;
            // The states a picture mentions are all switched on together, so that no part escapes
            // the check: "only-2 only-3" gives "red,2,3".
            var states = Regex.Matches(source, @"only-(\w+)").Select(match => match.Groups[1].Value);
            var document = composer.Compose(source, string.Join(',', ["red", .. states]));
            using var picture = new VectorPicture(document);

            var text = document.ToString();
            var references = Regex.Matches(text, @"(?:url\(|href="")#([\w-]+)").Select(match => match.Groups[1].Value);
            Assert.DoesNotContain(references, id => !text.Contains($"id=\"{id}\""));
        });
    }

    [Fact]
    public void A_picture_is_read_once_while_on_the_shelf_and_again_after_it_was_pushed_off()
    {
        var shelf = new PictureShelf(capacity: 2);
        // No composer runs here to fill in the palette's variables, so plain red replaces them.
        var red = Picture.Replace("var(--mid)", "red").Replace("var(--dark)", "red");
        Dictionary<string, VectorTexture> textures = [];
        List<string> reads = [];
        VectorPicture Read(string name)
        {
            reads.Add(name);
            return new VectorPicture(XElement.Parse(red));
        }

        // The last one in pushes off the one least lately used.
        foreach (var name in "a b a c a b".Split(' '))
        {
            if (!textures.TryGetValue(name, out var texture))
            {
                texture = textures[name] = new VectorTexture("", () => red, new Vector2(4));
            }

            using var bitmap = new SKBitmap(4, 4);
            using var canvas = new SKCanvas(bitmap);
            shelf.Paint(texture, () => Read(name), canvas, new SKRect(0, 0, 4, 4));
            Assert.Equal(SKColors.Red, bitmap.GetPixel(1, 1));
        }

        // a and b are read, a is found, c pushes off b, a is found again, and b has to be read
        // anew, pushing off c.
        Assert.Equal(["a", "b", "c", "b"], reads);
        Assert.Equal(2, shelf.Count);
    }
}
