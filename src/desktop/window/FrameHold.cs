namespace Tallowmere.Desktop;

/// <summary>
/// Which frames are shown while art is missing. The first picture waits until it is whole. After it, the last picture
/// stays up for one frame rather than show a screen with holes in it, which gives the workers that frame's time for the
/// new art of a window; the next frame draws what there is. The game goes on while a picture stays up, so a longer hold
/// would freeze it, and waiting does not make painting faster: once a picture is up no frame waits for it.
/// </summary>
internal sealed class FrameHold
{
    private const int MostHeldFrames = 1;

    private int heldFrames;

    /// <summary>The last frame was held: it may be drawn again, with no step, once its art has come.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>The first picture, and a frame that is shown whatever is missing, get all that is painted.</summary>
    public bool IsUnlimited(bool hasDrawn) => !hasDrawn || heldFrames >= MostHeldFrames;

    /// <summary>Counts a frame that has all its art or not, and says whether it is shown.</summary>
    public bool Shows(bool isComplete, bool hasDrawn)
    {
        heldFrames = isComplete ? 0 : heldFrames + 1;
        IsHolding = !isComplete && (!hasDrawn || heldFrames <= MostHeldFrames);
        return !IsHolding;
    }
}
