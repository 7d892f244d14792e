namespace Tallowmere.Platform;

/// <summary>
/// A named piece of keyframe animation, shareable between animators. A bone is a node below the animator, named by a
/// path ("wave/show"), by its name at any depth, or "" for the animator's own. Moves and turns are offsets from the
/// bone's rest pose, scales and fades are factors of it.
/// </summary>
public sealed class Clip(string name, float length)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loops { get; init; }

    /// <summary>The clip that follows by itself when this one finishes.</summary>
    public string? Next { get; init; }

    internal List<Channel> Channels { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    public Clip MoveX(string bone, params Key[] keys) => Offset(bone, keys, node => node.X, (node, x) => node.X = x);

    public Clip MoveY(string bone, params Key[] keys) => Offset(bone, keys, node => node.Y, (node, y) => node.Y = y);

    public Clip Rotate(string bone, params Key[] keys) =>
        Offset(bone, keys, node => node.Rotation, (node, degrees) => node.Rotation = degrees);

    public Clip Scale(string bone, params Key[] keys) => ScaleX(bone, keys).ScaleY(bone, keys);

    public Clip ScaleX(string bone, params Key[] keys) =>
        Factor(bone, keys, node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x });

    public Clip ScaleY(string bone, params Key[] keys) =>
        Factor(bone, keys, node => node.Scale.Y, (node, y) => node.Scale = node.Scale with { Y = y });

    /// <summary>Scales the height by the keys and the width the other way, as soft things do.</summary>
    public Clip Squash(string bone, params Key[] keys) =>
        ScaleY(bone, keys).ScaleX(bone, [.. keys.Select(key => key with { Value = 2 - key.Value })]);

    /// <summary>Sets the alpha itself, so that a bone that is clear at rest can appear.</summary>
    public Clip Fade(string bone, params Key[] keys)
    {
        var curve = new Curve(keys);
        return Drive(bone, node => node.Alpha, (node, alpha) => node.Alpha = alpha, (_, time) => curve.At(time));
    }

    /// <summary>Switches the bone on and off.</summary>
    public Clip Show(string bone, params (float Time, bool Active)[] keys) =>
        Drive(bone, node => node.Active, (node, active) => node.Active = active, (rest, time) => Stepped(keys, time, rest));

    /// <summary>Exchanges the bone's picture for others of <see cref="Art"/>.</summary>
    public Clip Swap(string bone, params (float Time, string Art)[] keys)
    {
        var sprites = Array.ConvertAll(keys, key => (key.Time, Art.Get(key.Art)));
        return Drive(
            bone,
            node => node.Find<PictureRenderer>()!.Sprite,
            (node, sprite) => node.Find<PictureRenderer>()!.Sprite = sprite,
            (rest, time) => Stepped(sprites, time, rest));
    }

    /// <summary>Raises <see cref="Animator.Signaled"/> with that name when the time is reached.</summary>
    public Clip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(known => known.Time <= time) + 1, (time, eventName));
        return this;
    }

    /// <summary>Animates any property: <paramref name="value"/> is given the rest value and the time.</summary>
    public Clip Drive<T>(string bone, Func<Node, T> get, Action<Node, T> set, Func<T, float, T> value)
    {
        Channels.Add(new Channel(bone, node =>
        {
            var rest = get(node);
            return time => set(node, time is { } now ? value(rest, now) : rest);
        }));
        return this;
    }

    private static T Stepped<T>((float Time, T Value)[] keys, float time, T value)
    {
        for (var i = 0; i < keys.Length && keys[i].Time <= time; i++)
        {
            value = keys[i].Value;
        }

        return value;
    }

    private Clip Offset(string bone, Key[] keys, Func<Node, float> get, Action<Node, float> set)
    {
        var curve = new Curve(keys);
        return Drive(bone, get, set, (rest, time) => rest + curve.At(time));
    }

    private Clip Factor(string bone, Key[] keys, Func<Node, float> get, Action<Node, float> set)
    {
        var curve = new Curve(keys);
        return Drive(bone, get, set, (rest, time) => rest * curve.At(time));
    }

    /// <summary>
    /// Binding remembers the bone's rest value and gives a function that poses it at a time, or at rest for null.
    /// </summary>
    internal sealed record Channel(string Bone, Func<Node, Action<float?>> Bind);
}
