namespace Q.Framework.MatchGame;

/// <summary>
/// A screen's handlers on a live event's state and countdown, from <see cref="LiveEventService{TSelf}.Listen"/> until it is
/// disposed. Disposing takes off exactly what was put on, once, so that a screen cannot leave a handler behind.
/// </summary>
public sealed class LiveEventListener<TService> : IDisposable
    where TService : LiveEventService<TService>
{
    private readonly LiveEventChanged<TService>? onState;
    private readonly LiveEventChanged<TService>? onCountdown;
    private TService? service;

    internal LiveEventListener(TService service, LiveEventChanged<TService>? onState, LiveEventChanged<TService>? onCountdown)
    {
        this.service = service;
        this.onState = onState;
        this.onCountdown = onCountdown;
        service.ActivityStateChanged += onState;
        service.ActivityCountdownChanged += onCountdown;
    }

    public void Dispose()
    {
        if (service is null)
        {
            return;
        }

        service.ActivityStateChanged -= onState;
        service.ActivityCountdownChanged -= onCountdown;
        service = null;
    }
}
