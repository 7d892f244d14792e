/*
 * Defines the command that draws the game's scenes into a folder and lays the pictures out on
 * contact sheets. Run checks the names and the language first, then sets the process-wide locale,
 * font language and text measuring that the scenes rely on. Each chosen shot gets its own Studio
 * over one shared Snapshotter, and the paths it collects are passed on to SaveSheets. The exit
 * code is 0 if no shot failed and 1 otherwise.
 */
using System.CommandLine;
using SkiaSharp;

namespace Tallowmere.Tools;

/// <summary>./dev shots: a picture of each screen, drawn by the real renderer, and contact sheets of them.</summary>
internal static class ShotsCommand
{
    private const int PicturesPerSheet = 8;
    private const int SheetWidth = 1500;
    private static readonly SKSize Thumbnail = new(Screen.Width / 2, Screen.Height / 2);

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var names = new Argument<string[]>("names") { Description = "Beginnings of shot names; all shots if none is given." };
        var language = new Option<string>("--language")
        {
            Description = "en, de, fr, it, es, ru, ja, ko, zh-CN or zh-TW.",
            DefaultValueFactory = _ => "en",
        };
        var scale = new Option<float>("--scale") { Description = "Pixels per logical pixel.", DefaultValueFactory = _ => 1 };
        var command = new Command("shots", "Draws the game's screens and windows.") { folder, names, language, scale };
        command.SetAction(line => Run(
            line.GetRequiredValue(folder),
            line.GetValue(names) ?? [],
            line.GetRequiredValue(language),
            line.GetValue(scale)));
        return command;
    }

    private static int Run(string folder, string[] names, string locale, float scale)
    {
        // A mistyped name stops the run before anything is drawn, rather than being passed over.
        // The message names the first one that matches no shot.
        if (names.FirstOrDefault(name => !ShotList.All.Any(shot => Matches(shot, name))) is { } unknown)
        {
            var known = string.Join(' ', ShotList.All.Select(shot => shot.Name));
            throw new StartFailure($"No shot is called {unknown}. There are: {known}");
        }

        // Locale, font language and text measuring are static, so they are set before the first
        // scene builds a game and hold for the whole run.
        HeadlessShell.DefaultLocale = locale;
        Fonts.Language = DeviceLanguage.Parse(locale);
        if (Fonts.Language == SystemLanguage.Unknown)
        {
            throw new StartFailure("The game does not speak that language.");
        }

        TextMetrics.Measure = TextLayout.Measure;
        using var snapshotter = new Snapshotter();
        List<string> files = [];
        var failures = 0;
        // The filter walks the list and not the names, so the order on the command line has no
        // effect, and "hud hud-season" takes hud-season once.
        foreach (var shot in ShotList.All.Where(shot => names.Length == 0 || names.Any(name => Matches(shot, name))))
        {
            var studio = new Studio(snapshotter, folder, shot.Name, scale);
            try
            {
                shot.Take(studio);
            }
            catch (Exception cause)
            {
                // One broken scene does not stop the rest. It is reported and counted, and the
                // pictures it took before failing still go on the sheets.
                Console.Error.WriteLine($"{shot.Name} FAILED: {cause}");
                failures++;
            }

            files.AddRange(studio.Files);
        }

        SaveSheets(files, folder);
        return failures == 0 ? 0 : 1;
    }

    private static bool Matches(Shot shot, string name) => shot.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Cuts the paths into groups of eight and numbers the sheets from 1: 19 pictures give sheets
    /// of 8, 8 and 3. With no pictures the loop does not run and no sheet is written.
    /// </summary>
    private static void SaveSheets(List<string> files, string folder)
    {
        foreach (var (index, group) in files.Chunk(PicturesPerSheet).Index())
        {
            var sheet = new ContactSheet(SheetWidth);
            foreach (var file in group)
            {
                sheet.Add(Path.GetFileNameWithoutExtension(file), Thumbnail, (canvas, place) =>
                {
                    // The picture is read back from its saved file and disposed once drawn.
                    // Mipmaps keep it smooth when it is shrunk to the thumbnail, above all at a
                    // large scale.
                    using var picture = SKImage.FromEncodedData(file);
                    canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                });
            }

            var path = Path.Combine(folder, $"sheet-{index + 1}.png");
            sheet.Save(path);
            Console.WriteLine(path);
        }
    }
}
