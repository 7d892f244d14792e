namespace EliminateModule;

/// <summary>Sounds that an actor's clips ask for. The controller plays them, so a scene in a window stays silent.</summary>
public static class SoundCues
{
    private const string Folder = "minigames/";

    /// <summary>Plays a recipe of the mini-games' sound folder at each of the times.</summary>
    public static Clip Cue(this Clip clip, string sound, params float[] times)
    {
        foreach (var time in times)
        {
            clip.Event(time, Folder + sound);
        }

        return clip;
    }

    public static bool IsCue(string clipEvent) => clipEvent.StartsWith(Folder, StringComparison.Ordinal);
}
