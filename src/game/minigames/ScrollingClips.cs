namespace EliminateModule;

/// <summary>Endless scenery: rain, waves, a lane that goes by.</summary>
public static class ScrollingClips
{
    /// <summary>Slides a repeating picture by whole widths and heights in one round of the clip.</summary>
    public static Clip Slide(this Clip clip, string bone, Vector2 rounds) => clip.Drive(
        bone,
        node => node.Get<Image>()!.Scroll,
        (node, scroll) => node.Get<Image>()!.Scroll = scroll,
        (_, time) => rounds * time / clip.Length);
}
