namespace Tallowmere.Platform;

/// <summary>Where a renderer shows, with respect to the sprite masks whose range holds its order.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}
