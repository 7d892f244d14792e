using System.Text.RegularExpressions;

namespace Tallowmere.Desktop.Tests;

public sealed class ArtTests
{
    private const string Picture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
        <rect width="4" height="4" fill="var(--mid)"/>
        <rect class="only-2 only-3" width="4" height="4" fill="var(--dark)"/>
        </svg>
        """;

    [Theory]
    [InlineData("red", "EE3B3BFF")]
    [InlineData("red,1", "EE3B3BFF")]
    [InlineData("3,blue", "17519FFF")]
    public void Variants_choose_the_tint_and_the_parts_shown(string variants, string colour)
    {
        var raster = TexturePainter.Paint(new VectorTexture("picture", variants, () => Picture, new Vector2(4)), scale: 2);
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
            var states = Regex.Matches(source, @"only-(\w+)").Select(match => match.Groups[1].Value);
            var document = composer.Compose(source, string.Join(',', ["red", .. states]));
            using var picture = new VectorPicture(document);

            var text = document.ToString();
            var references = Regex.Matches(text, @"(?:url\(|href="")#([\w-]+)").Select(match => match.Groups[1].Value);
            Assert.DoesNotContain(references, id => !text.Contains($"id=\"{id}\""));
        });
    }
}
