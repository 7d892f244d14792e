using SkiaSharp;

namespace Tallowmere.Tools;

/// <summary>What a shot takes its pictures with.</summary>
internal sealed class Studio(Snapshotter snapshotter, string folder, string shotName, float scale)
{
    public List<string> Files { get; } = [];

    /// <summary>Saves what is on the stage now as "shot.png", or as "shot-moment.png".</summary>
    public void Snap(string? moment = null)
    {
        var name = moment is null ? shotName : $"{shotName}-{moment}";
        using SKBitmap picture = snapshotter.Take((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        Files.Add(Path.Combine(folder, $"{name}.png"));
        Png.Save(picture, Files[^1]);
        Console.WriteLine(Files[^1]);

        // Missing art and texts are only logged, and this is where their author is looking.
        while (Log.Sink is RecordingLog log && log.Errors.TryDequeue(out var error))
        {
            Console.WriteLine($"  logged: {error}");
        }
    }
}
