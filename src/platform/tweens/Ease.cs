namespace Tallowmere.Platform;

/// <summary>The shapes that a change can take in time.</summary>
public enum Ease
{
    Linear,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
}
