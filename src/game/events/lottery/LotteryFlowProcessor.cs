namespace Q.Framework.MatchGame;

/// <summary>Opens the wheel by itself once, the first time the player reaches it, unless the player opened it first.</summary>
public sealed class LotteryFlowProcessor(LotteryService service) : LiveEventFlowStep
{
    protected override UIWindowNameType WindowKind => UIWindowNameType.LotteryView;

    protected override bool WantsWindow() =>
        service.IsOpenLottery(GameStart.Instance.PlayerManager.GetPlayerLevel())
        && GameStart.Instance.WindowPopupCounter.GetPopupCount<LotteryView>() == 0;

    protected override void Open(UIManager ui, Action onWindowHide) => ui.OpenLotteryWindow(onWindowHide);
}
