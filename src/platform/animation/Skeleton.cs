namespace Tallowmere.Platform;

/// <summary>An animator over a tree of pictures that can change its skin.</summary>
public sealed class Skeleton(params IEnumerable<Clip> clips) : Animator(clips)
{
    /// <summary>For each skin, the picture of <see cref="Art"/> that each named bone wears; null wears none.</summary>
    public Dictionary<string, (string Bone, string? Art)[]> Skins { get; init; } = [];

    public string? Skin { get; private set; }

    /// <summary>An unknown skin changes nothing.</summary>
    public void SetSkin(string name)
    {
        if (!Skins.TryGetValue(name, out var pieces))
        {
            return;
        }

        Skin = name;
        foreach (var (bone, art) in pieces)
        {
            Node.Find(bone)!.Find<PictureRenderer>()!.Sprite = art is null ? null : Art.Get(art);
        }
    }
}
