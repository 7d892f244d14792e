/*
 * Listens to the wheel's service from Show to Hide, and only if the wheel is open at the player's
 * level. Each Show needs its Hide, or the handlers attach twice. A countdown tick rewrites the
 * text alone; a free-state change redraws text and badge.
 */
namespace Q.Framework.MatchGame;

/// <summary>The wheel on the home screen: its name, or the wait for the next free spin, and a dot while one is ready.</summary>
public sealed class LotteryHomeEntry() : ServiceHomeEntry(Art, Tint.Purple)
{
    public const string Art = "events/wheel";
    private const int LabelId = 1406;

    private bool isShown;

    public override HomeSlot Slot => HomeSlot.Lottery;

    private static LotteryService Lottery => GameStart.Instance.LotteryService;

    private static string Label => GameStart.Instance.LanguageService.GetLocalText(LabelId);

    public override void Show(MainMenuCenterViewModel centre)
    {
        isShown = Lottery.IsOpenLottery(centre.LevelNum);
        Widget.Visible = isShown;
        if (isShown)
        {
            Lottery.CountdownChanged += OnCountdown;
            Lottery.FreeStateChanged += Redraw;
            Redraw(Lottery);
        }
    }

    public override void Hide()
    {
        if (isShown)
        {
            Lottery.CountdownChanged -= OnCountdown;
            Lottery.FreeStateChanged -= Redraw;
            isShown = false;
        }
    }

    public override void Click() => GameStart.Instance.UIManager.OpenLotteryWindow();

    private void Redraw(LotteryService lottery)
    {
        OnCountdown(lottery);
        // The ads service is asked only on a redraw, so a video becoming available does not by
        // itself bring up the badge.
        if (lottery.HasFreeAndVideo && GameStart.Instance.AdsService.HasVideo(AdPlacement.LotteryFreeSpin))
        {
            Widget.ShowBadge();
        }
        else
        {
            Widget.HideBadge();
        }
    }

    private void OnCountdown(LotteryService lottery) =>
        Widget.MainTextStr = !lottery.HasVideo() || lottery.HasFree ? Label : lottery.CountdownText(Label);
}
