/*
 * Subscribes to Stage.Stopped in RunOnStart and, when that fires, reads the screen values from
 * Preferences.Plain and writes them to a text file in dataFolder, logging a failed write instead
 * of letting it disturb the shutdown.
 */
namespace Q.Framework.MatchGame;

/// <summary>Writes the stored screen settings to a text file when the application quits.</summary>
public sealed class ClosingScript(string dataFolder)
{
    public const string FileName = "ScreenSelectorPrefs.txt";
    public const string WidthKey = "Screen.Width";
    public const string HeightKey = "Screen.Height";

    /// <summary>
    /// The file holds bare numbers without keys, so this order is its format: width on the first
    /// line, height on the second. A value that is not stored is written as 0.
    /// </summary>
    private static readonly string[] Keys =
        [WidthKey, HeightKey, "Screen.FullScreenMode", "Screen.Stereo3D", "Screen.Quality", "Screen.Monitor"];

    public void RunOnStart() => Stage.Stopped += Quit;

    public void Quit()
    {
        try
        {
            File.WriteAllLines(Path.Combine(dataFolder, FileName), Keys.Select(key => $"{Preferences.Plain.GetInt(key, 0)}"));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} cannot be written: {cause.Message}");
        }
    }
}
