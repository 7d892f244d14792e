/*
 * Draws the free gifts' button on the home screen from the free coin service. Show subscribes and
 * draws once, the service's events redraw it from then on, and Hide unsubscribes; a click opens
 * the gifts' window.
 */
namespace Q.Framework.MatchGame;

/// <summary>The free gifts on the home screen while a video is left today: "Free", or the cooldown to the next one.</summary>
public sealed class FreeCoinsHomeEntry() : ServiceHomeEntry("shop/coin_pile#3", Tint.Orange)
{
    private const int LabelId = 1408;

    private int level;

    public override HomeSlot Slot => HomeSlot.FreeCoins;

    private static FreeCoinService FreeCoins => GameStart.Instance.FreeCoinsService;

    private static string Label => GameStart.Instance.LanguageService.GetLocalText(LabelId);

    public override void Show(MainMenuCenterViewModel centre)
    {
        // Copied when shown; later redraws test the gate against this level until the next Show.
        level = centre.LevelNum;
        FreeCoins.CountdownChanged += OnCountdown;
        FreeCoins.FreeStateChanged += Redraw;
        // The events report only changes, so the present state has to be drawn here.
        Redraw(FreeCoins);
    }

    public override void Hide()
    {
        // The service belongs to the game and outlives a showing; handlers left on it would pile
        // up with each Show.
        FreeCoins.CountdownChanged -= OnCountdown;
        FreeCoins.FreeStateChanged -= Redraw;
    }

    public override void Click() => GameStart.Instance.UIManager.OpenFreeCoinsWindow();

    private void Redraw(FreeCoinService freeCoins)
    {
        Widget.Visible = freeCoins.IsOpenFreeCoin(level) && freeCoins.HasVideo();
        // A state change also swaps the caption between label and cooldown, so it is redrawn
        // without waiting for a tick.
        OnCountdown(freeCoins);
        if (freeCoins.HasFree)
        {
            Widget.ShowBadge();
        }
        else
        {
            Widget.HideBadge();
        }
    }

    private void OnCountdown(FreeCoinService freeCoins) => Widget.MainTextStr = freeCoins.CountdownText(Label);
}
