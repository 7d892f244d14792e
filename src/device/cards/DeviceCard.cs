namespace Tallowmere.Device;

/// <summary>A modal card of the device side, which answers exactly once.</summary>
public abstract class DeviceCard : Component
{
    private bool hasAnswered;

    protected void Finish(Action answer)
    {
        if (hasAnswered)
        {
            return;
        }

        hasAnswered = true;

        // Posted ahead of the answer, so that the card shields the game until the very frame in which the game hears it.
        MainThread.Post(Node.Destroy);
        answer();
    }
}
