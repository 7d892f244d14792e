/*
 * Shows one booster toggle by switching the layers that ToolShelfTemplate stacked, and passes
 * clicks to the view model's UseCommand. The conditions read Enable, Use, Num and
 * InfiniteBufEnable, so a new state has to be checked against each binding. A window calls BindAll
 * to give its buttons their toggles.
 */
namespace Q.Framework.MatchGame;

/// <summary>A booster's button: locked, with its stock, sold out, selected, or unlimited for a time.</summary>
public sealed class ToolView : View<ToolViewModel>
{
    public required Button button;
    public required Node On;
    public required Node BG;
    public required Node Off;
    public required Node NumBot;
    public required Label NumText;
    public required Node Add;
    public required Node Gou;
    public required Node GouBG;
    public required Node Countdown;
    public required Label countdownText;

    /// <summary>Gives each of a window's buttons the toggle at the same place.</summary>
    public static void BindAll<T>(Bindings<T> bind, ToolView[] toolBtns, Func<T, ToolList> tools)
        where T : class
    {
        foreach (var (index, view) in toolBtns.Index())
        {
            // Pairing is by position, so there may be no more buttons than toggles in the list.
            bind.Context(view, vm => tools(vm)[index]);
        }
    }

    protected override void Bind(Bindings<ToolViewModel> bind)
    {
        bind.Active(On, vm => vm.Enable);
        bind.Active(BG, vm => vm.Enable);
        bind.Active(Off, vm => !vm.Enable);
        bind.Active(NumBot, ShowsStock);
        bind.Active(NumText, ShowsStock);
        // A stock of 3 reads "3". At zero the text is empty and Add shows the plus, unless a buff
        // makes the booster unlimited.
        bind.Text(NumText, vm => vm.Num > 0 ? $"{vm.Num}" : "");
        bind.Active(Add, vm => vm is { Enable: true, Num: <= 0, InfiniteBufEnable: false });
        // An unlimited booster that is selected gets the chosen background but no tick.
        bind.Active(Gou, vm => vm is { Use: true, InfiniteBufEnable: false });
        bind.Active(GouBG, vm => vm.Use);
        bind.Active(Countdown, vm => vm.InfiniteBufEnable);
        bind.Text(countdownText, vm => vm.InfiniteBufCountdown);
        bind.Click(button, vm => vm.UseCommand);
    }

    /// <summary>
    /// The count gives way to the tick once the booster is selected, and to the countdown while a
    /// buff runs.
    /// </summary>
    private static bool ShowsStock(ToolViewModel vm) => vm is { Enable: true, Use: false, InfiniteBufEnable: false };
}
