/*
 * Turns names given on the command line into SVG files, composes each with the palette and its
 * variants, and saves them on one contact sheet. Create declares the arguments, Expand finds the
 * files, and Run draws them and counts failures.
 */
using System.CommandLine;
using System.Xml;
using SkiaSharp;

namespace Tallowmere.Tools;

/// <summary>./dev art: a contact sheet of art files, exactly as the game rasterises them.</summary>
internal static class ArtCommand
{
    private const int SheetWidth = 1560;
    private static readonly string ArtFolder = Path.Combine(Repository.Root, "Assets", "Art");
    private static readonly string PaletteFile = Path.Combine(ArtFolder, "palette.svg");

    public static Command Create()
    {
        var output = new Argument<string>("out.png");
        var names = new Argument<string[]>("pictures")
        {
            Description = "Art names ('board/tile#red'), SVG files or folders.",
            Arity = ArgumentArity.OneOrMore,
        };
        var scale = new Option<float>("--scale") { Description = "Pixels per logical pixel.", DefaultValueFactory = _ => 1 };
        var command = new Command("art", "Draws a labelled contact sheet of art.") { output, names, scale };
        command.SetAction(line => Run(line.GetRequiredValue(output), line.GetRequiredValue(names), line.GetValue(scale)));
        return command;
    }

    /// <summary>
    /// A picture that can't be read or parsed is reported and skipped. The sheet is still saved
    /// with the others, and the exit code is 1.
    /// </summary>
    private static int Run(string output, string[] names, float scale)
    {
        var composer = new SvgComposer(File.ReadAllText(PaletteFile));
        var sheet = new ContactSheet(SheetWidth);
        var failures = 0;
        foreach (var (file, variants) in names.SelectMany(Expand))
        {
            try
            {
                var picture = new VectorPicture(composer.Compose(File.ReadAllText(file), variants));
                var caption = Path.GetFileNameWithoutExtension(file) + (variants == "" ? "" : $"#{variants}");
                // The sheet keeps picture.Paint and calls it in Save, with the scaled rectangle as
                // its place.
                sheet.Add(caption, new SKSize(picture.Size.Width * scale, picture.Size.Height * scale), picture.Paint);
            }
            catch (Exception cause) when (cause is IOException or XmlException or InvalidDataException)
            {
                Console.Error.WriteLine($"{Path.GetRelativePath(Repository.Root, file)}: {cause.Message}");
                failures++;
            }
        }

        sheet.Save(output);
        return failures == 0 ? 0 : 1;
    }

    private static IEnumerable<(string File, string Variants)> Expand(string name)
    {
        // 'board/tile#red' gives the path board/tile and the variants red. Only the first #
        // splits, so later ones stay in the variants.
        var parts = name.Split('#', 2);
        var variants = parts.ElementAtOrDefault(1) ?? "";
        // The art folder is tried before the working directory. A rooted path replaces the art
        // folder in Path.Combine, so it works as it stands.
        string[] places = [Path.Combine(ArtFolder, parts[0]), Path.GetFullPath(parts[0])];
        var file = places.Select(place => Path.ChangeExtension(place, ".svg")).FirstOrDefault(File.Exists);
        var folder = places.FirstOrDefault(Directory.Exists);
        // A file wins over a folder of the same name. A name that matches nothing still yields a
        // path, so that reading it fails in Run and is reported there.
        if (file != null || folder == null)
        {
            return [(file ?? places[0] + ".svg", variants)];
        }

        // Sorted so that the sheet's order doesn't depend on the file system; the variants apply
        // to every file found.
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Where(found => found != PaletteFile)
            .Order()
            .Select(found => (found, variants));
    }
}
