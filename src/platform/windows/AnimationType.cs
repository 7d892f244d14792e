namespace Tallowmere.Platform;

/// <summary>The moment in a view's life that an animation is for. The last two are for windows only.</summary>
public enum AnimationType
{
    EnterAnimation = 0,
    ExitAnimation = 1,
    ActivationAnimation = 2,
    PassivationAnimation = 3,
}
