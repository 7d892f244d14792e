/*
 * Checks that PictureFolder keeps painted pictures on disk and gives them back looking as their
 * SVG does. A test passes Read a delegate that makes the picture from its SVG, followed by the
 * texts it is made of, which together identify it. The delegates from the Read helper note their
 * reason in reads, so that list shows which calls the folder could not answer by itself. Pixels
 * turns a picture into comparable text.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tallowmere.Desktop.Tests;

public sealed class PictureFolderTests : IDisposable
{
    private const string Source = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="4">
        <rect width="4" height="4" fill="#e0402a"/>
        <circle cx="6" cy="2" r="2" fill="#2a60e0" opacity="0.5"/>
        </svg>
        """;

    /// <summary>
    /// xUnit makes a new instance for each test, so neither this directory nor the list of reads is
    /// shared between tests.
    /// </summary>
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("pictures-");
    private readonly List<string> reads = [];

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_kept_picture_paints_as_its_SVG_does_and_only_what_it_is_made_of_is_read_again()
    {
        var first = new PictureFolder(root.FullName);
        var painted = Pixels(first.Read(Read("a"), "palette", "red", Source));

        // As at a later start.
        var later = new PictureFolder(root.FullName);
        // "again" must be missing from reads below: the second folder object has nothing in memory
        // and finds the picture on disk.
        Assert.Equal(painted, Pixels(later.Read(Read("again"), "palette", "red", Source)));
        later.Read(Read("other tint"), "palette", "blue", Source).Dispose();
        // Joined end to end, these texts equal "palette" and "red", so a key made by mere joining
        // would wrongly find the first picture.
        later.Read(Read("texts joined otherwise"), "palett", "ered", Source).Dispose();
        later.Read(Read("changed palette"), "palette!", "red", Source).Dispose();

        Assert.Equal(["a", "other tint", "texts joined otherwise", "changed palette"], reads);
        Assert.Equal(painted, Pixels(new VectorPicture(XElement.Parse(Source))));
    }

    [Fact]
    public void Every_picture_of_the_game_paints_as_its_SVG_does_from_the_folder()
    {
        var manifest = AssetManifest.Scan();
        var palette = manifest.Read(Art.PathOf("palette"))!;
        var composer = new SvgComposer(palette);
        var folder = new PictureFolder(root.FullName);
        Assert.All(manifest.Paths.Where(path => path.EndsWith(".svg") && path != Art.PathOf("palette")), path =>
        {
            var source = manifest.Read(path)!;
            VectorPicture Compose() => new(composer.Compose(source, "red"));
            folder.Read(Compose, palette, source).Dispose();
            // The call before has filled the folder, so a delegate that throws turns a miss into a
            // failure.
            var kept = folder.Read(() => throw new InvalidOperationException("Read again"), palette, source);

            // Edges that a clip cuts may fall a shade apart, in a pixel or two.
            var (read, shown) = (Convert.FromHexString(Pixels(Compose())), Convert.FromHexString(Pixels(kept)));
            // 48 by 32 pixels of 4 bytes are 6144 bytes, so at most 30 of them may differ by more
            // than 2.
            Assert.InRange(read.Zip(shown, (a, b) => Math.Abs(a - b) > 2).Count(differs => differs), 0, read.Length / 200);
        });
    }

    [Fact]
    public void A_damaged_picture_is_read_from_its_SVG_again_and_replaced()
    {
        var folder = new PictureFolder(root.FullName);
        folder.Read(Read("first"), Source).Dispose();
        // One kept picture leaves exactly one file, at whatever depth the folder puts it.
        var file = Assert.Single(root.EnumerateFiles("*", SearchOption.AllDirectories));
        File.WriteAllBytes(file.FullName, [.. File.ReadAllBytes(file.FullName).Take(40)]);

        folder.Read(Read("after damage"), Source).Dispose();
        folder.Read(Read("after repair"), Source).Dispose();
        // "after repair" is absent because the read before it wrote a good file in place of the
        // damaged one.
        Assert.Equal(["first", "after damage"], reads);
    }

    [Fact]
    public void Where_nothing_can_be_written_every_picture_is_still_painted()
    {
        // A file stands where the folder should be, so no directory can be made beneath it. Both
        // reads then reach the SVG, as nothing was kept.
        var blocked = Path.Combine(root.FullName, "a file");
        File.WriteAllText(blocked, "");
        var folder = new PictureFolder(blocked);

        Assert.Equal(Pixels(new VectorPicture(XElement.Parse(Source))), Pixels(folder.Read(Read("first"), Source)));
        folder.Read(Read("second"), Source).Dispose();
        Assert.Equal(["first", "second"], reads);
    }

    [Fact]
    public void Pictures_of_other_library_versions_are_cleared_away()
    {
        var old = root.CreateSubdirectory("1.0-1.0");
        // With a file inside, the old directory goes only if its contents are deleted too.
        File.WriteAllText(Path.Combine(old.FullName, "0.picture"), "");
        new PictureFolder(root.FullName).Read(Read("new"), Source).Dispose();

        // A DirectoryInfo keeps what it first saw, so the path itself is asked each time.
        Assert.True(SpinWait.SpinUntil(() => !Path.Exists(old.FullName), TimeSpan.FromSeconds(10)));
        Assert.Single(root.EnumerateDirectories());
    }

    /// <summary>
    /// Disposes of the picture it is given, so a caller must pass one that it does not need
    /// afterwards.
    /// </summary>
    private static string Pixels(VectorPicture picture)
    {
        using (picture)
        using (var bitmap = new SKBitmap(48, 32))
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            picture.Paint(canvas, new SKRect(0, 0, 48, 32));
            return Convert.ToHexString(bitmap.GetPixelSpan());
        }
    }

    private Func<VectorPicture> Read(string why) => () =>
    {
        reads.Add(why);
        return new VectorPicture(XElement.Parse(Source));
    };
}
