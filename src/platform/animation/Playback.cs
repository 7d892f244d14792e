namespace Tallowmere.Platform;

/// <summary>One clip bound to the bones of one animator.</summary>
internal sealed class Playback
{
    private readonly Action<float?>[] posers;

    public Playback(Clip clip, Node root, bool loops, Action? finished)
    {
        (Clip, Loops, Finished) = (clip, loops, finished);
        posers = [.. clip.Channels.Select(channel => channel.Bind(Bone(root, channel.Bone)))];
    }

    public Clip Clip { get; }

    public bool Loops { get; }

    public Action? Finished { get; }

    public float Time { get; set; }

    public int NextEvent { get; set; }

    /// <summary>A finished clip holds its last pose.</summary>
    public bool IsOver { get; set; }

    /// <summary>Null puts the bones back at rest.</summary>
    public void Pose(float? time)
    {
        foreach (var pose in posers)
        {
            pose(time);
        }
    }

    private Node Bone(Node root, string name) =>
        root.At(name) ?? root.Find(name)
            ?? throw new InvalidOperationException($"Clip {Clip.Name} finds no bone {name} in {root}");
}
