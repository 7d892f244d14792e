namespace Q.Framework.MatchGame;

/// <summary>The sign-in bonus on the home screen, shown while today's gift can be claimed.</summary>
public sealed class DailyBonusHomeEntry() : ServiceHomeEntry("events/calendar", Tint.Yellow)
{
    private const int LabelId = 1407;

    private MainMenuCenterViewModel? centre;

    public override HomeSlot Slot => HomeSlot.DailyBonus;

    private static SevenDailyBonusService Service => GameStart.Instance.SevenDailyBonusService;

    public override void Show(MainMenuCenterViewModel centre)
    {
        this.centre = centre;
        Service.DailyBonusStateChange += OnStateChange;
        OnStateChange(Service);
    }

    public override void Hide() => Service.DailyBonusStateChange -= OnStateChange;

    public override void Click() => GameStart.Instance.UIManager.OpenDailyBonusWindow(null);

    private void OnStateChange(SevenDailyBonusService service)
    {
        Widget.Visible = service.HasDailyBonus();
        if (Widget.Visible && centre is not null)
        {
            Widget.MainTextStr = centre.GetLocalText(LabelId);
        }
    }
}
