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

    /// <summary>
    /// Coins claimed here fly in when the window closes, as after the flow's own showing; no later pass is due.
    /// </summary>
    public override void Click() => GameStart.Instance.UIManager.OpenDailyBonusWindow(_ => Routines.Start(HandOverCoins()));

    private static Steps HandOverCoins()
    {
        yield return Wait.Seconds(DailyBonusFlowProcessor.HandOverDelay);
        EventManager.TriggerEvent<Action?>(MatchEventConst.GamePreKnapsackChangeEvent, null);
    }

    private void OnStateChange(SevenDailyBonusService service)
    {
        Widget.Visible = service.HasDailyBonus();
        if (Widget.Visible && centre is not null)
        {
            Widget.MainTextStr = centre.GetLocalText(LabelId);
        }
    }
}
