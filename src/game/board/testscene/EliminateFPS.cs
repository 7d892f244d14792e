/*
 * Counts frames until GameTime.Delta adds up to more than half a second, writes the rate to the
 * label and starts a new count.
 */
using static System.FormattableString;

/// <summary>Shows the frame rate.</summary>
public sealed class EliminateFPS : Component
{
    private const float TimeInterval = 0.5f;

    public required Label FPS;

    private int frameCount;
    private float timeCount;

    protected override void OnUpdate()
    {
        frameCount++;
        timeCount += GameTime.Delta;
        if (timeCount > TimeInterval)
        {
            // A count of 30 reads as FPS:60.
            FPS.Text = Invariant($"FPS:{frameCount / TimeInterval:N0}");
            frameCount = 0;
            timeCount = 0;
        }
    }
}
