namespace Tallowmere.Platform;

/// <summary>A value at a time, with the ease that leads to it. Written as (time, value) or (time, value, ease).</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
