namespace Q.Framework.MatchGame;

/// <summary>The bundle on the home screen while its offer is open, with the time left as its label.</summary>
public sealed class TimeBundleHomeEntry() : ServiceHomeEntry("events/bundle", Tint.Purple)
{
    public override HomeSlot Slot => HomeSlot.TimeBundle;

    private IDisposable? listening;

    private static TimeBundleService Service => GameStart.Instance.TimeBundleService;

    public override void Show(MainMenuCenterViewModel centre)
    {
        listening?.Dispose();
        listening = Service.Listen(onState: OnStateChanged, onCountdown: OnCountdown);
        OnStateChanged(Service);
    }

    public override void Hide()
    {
        listening?.Dispose();
    }

    public override void Click() => GameStart.Instance.UIManager.OpenTimeBundleWindow(null);

    private void OnStateChanged(TimeBundleService service)
    {
        Widget.Visible = service.IsOpenActivity;
        if (Widget.Visible)
        {
            OnCountdown(service);
        }
    }

    /// <summary>Without a countdown the label keeps its text.</summary>
    private void OnCountdown(TimeBundleService service)
    {
        if (service.ActivityCountdown is not null)
        {
            Widget.MainTextStr = service.CountdownText(Widget.MainTextStr);
        }
    }
}
