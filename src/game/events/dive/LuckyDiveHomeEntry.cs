/*
 * Keeps the home entry in step with the dive service. Show refreshes the service, subscribes and
 * draws once; from then on a state change redraws both visibility and text, while a countdown call
 * touches only the text. Hide ends the subscription.
 */
namespace Q.Framework.MatchGame;

/// <summary>The dive on the home screen: shown while it is unlocked and open, with the time left in its period.</summary>
public sealed class LuckyDiveHomeEntry() : ServiceHomeEntry(Art, Tint.Blue)
{
    public const string Art = "events/dive_helmet";

    private const int LabelId = 2513;

    public override HomeSlot Slot => HomeSlot.LuckyDive;

    private IDisposable? listening;

    private static LuckyDiveService Dive => GameStart.Instance.LuckyDiveService;

    public override void Show(MainMenuCenterViewModel centre)
    {
        // Done before the first draw, so that a closed dive can move into a new period; one
        // already open is left as it is.
        Dive.RefreshActivity();
        // Show can run again without a Hide between; dropping the old subscription first keeps
        // callbacks from doubling.
        listening?.Dispose();
        listening = Dive.Listen(onState: Redraw, onCountdown: OnCountdown);
        Redraw(Dive);
    }

    public override void Hide()
    {
        listening?.Dispose();
    }

    public override void Click() => GameStart.Instance.UIManager.OpenLuckyDiveStartWindow();

    private void Redraw(LuckyDiveService dive)
    {
        Widget.Visible = dive.IsOpenActivity;
        OnCountdown(dive);
    }

    private void OnCountdown(LuckyDiveService dive)
    {
        if (dive.IsOpenActivity)
        {
            Widget.MainTextStr = dive.CountdownText(GameStart.Instance.LanguageService.GetLocalText(LabelId));
        }
    }
}
