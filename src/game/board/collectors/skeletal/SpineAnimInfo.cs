namespace EliminateModule;

/// <summary>A clip of a skeleton, and whether it loops.</summary>
public readonly record struct SpineAnimInfo(string animName, bool isLoop)
{
    public static implicit operator SpineAnimInfo(Clip clip) => new(clip.Name, clip.Loops);
}
