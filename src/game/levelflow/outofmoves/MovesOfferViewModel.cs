/*
 * Runs the state of a coin offer. Show takes a snapshot of coins, crown and tip, OnShowAnimFinish
 * counts the badge up before clicks come on, and the buttons then buy or leave. Leaving takes two
 * clicks when a streak is at stake: the first raises SwitchPanelRequest so that the window slides
 * in the warning, the second goes on to the paid pack or gives up. AddStepAnimEntry has to be set
 * before Show, which already uses it.
 */
using System.Globalization;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>What the two first panels share: moves for coins, the warning about the streak, and the way to give up.</summary>
public abstract partial class MovesOfferViewModel : ContinueViewModel
{
    private const int MovesTipId = 203;

    private const int TitleId = 201;
    private const int WarningId = 204;
    private const string BuyReason = "关卡失败购买步数";

    /// <summary>
    /// The order matters, as GetAddProp takes from the front: no continue gives none, two give
    /// rocket and bomb, three or more give all three. The window's prop icons stand in the same
    /// order.
    /// </summary>
    private static readonly EliminateItemType[] PropsByContinue =
        [EliminateItemType.Rocket, EliminateItemType.Bomb, EliminateItemType.MonochromeBall];

    /// <summary>The window hands this over when it is created.</summary>
    public AddStepAnimEntry AddStepAnimEntry { get; set; } = null!;

    public InteractionRequest SwitchPanelRequest { get; } = new();

    public string HardLevelText => this.GetLocalText(TitleId);

    public string GiftTipText => this.GetLocalText(WarningId);

    [ObservableProperty]
    public partial string AddStepTipText { get; private set; } = "";

    [ObservableProperty]
    public partial int PlayerCoinNum { get; private set; }

    /// <summary>The win streak's crown, 0 to 3, as of the showing.</summary>
    public int CrownLevel { get; private set; }

    /// <summary>The warning has been shown.</summary>
    public bool SecondState { get; private set; }

    /// <summary>
    /// Grows by AddStepSpaceCost with each continue already used and stops at AddStepMaxCost. The
    /// sum is done in long, so that a large count is capped before the cast to int.
    /// </summary>
    public int ConsumeCoinNum => (int)Math.Min(
        MatchGameConst.AddStepMinCost + (long)MatchGameConst.AddStepSpaceCost * GameData.addStepNumAfterFailled,
        MatchGameConst.AddStepMaxCost);

    public int RewardPropNum => GetAddProp().Count;

    public ICommand AddStepCommand => Click(OnClickBuyBtn);

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    /// <summary>
    /// Due before any continue has been used if the crown is high enough, or at any time when few
    /// enough targets are left.
    /// </summary>
    private bool IsGiftDue =>
        (GameData.addStepNumAfterFailled <= 0 && CrownLevel >= MatchGameConst.NotGiveUp_GiftPack_MinWinNum)
        || GameData.residueTargetNum <= MatchGameConst.NotGiveUp_GiftPack_ResidueTargetNum;

    public override void Show()
    {
        base.Show();
        SecondState = false;
        // The video button carries its own line, so the panel's tip speaks of the badge's moves in both windows.
        AddStepTipText = Tip(MovesTipId, MatchGameConst.AddMinStepCountAfterFailled);
        AddStepAnimEntry.SetStepNum(MatchGameConst.AddMinStepCountAfterFailled);
        PlayerCoinNum = Root.KnapsackItemMgr.GetCurPlayerCoins();
        CrownLevel = MatchGameUtil.GetRushLevel(Root.PlayerManager.GetPlayerRushWinLevels(), Root.PlayerManager.GetPlayerLevel());
    }

    public override void OnShowAnimFinish()
    {
        // Without a bonus the badge already shows the right number from Show, so clicks come on at
        // once. Otherwise the new tip and Interaction are left to the animation's callbacks.
        if (AddStepNum <= MatchGameConst.AddMinStepCountAfterFailled)
        {
            Interaction = true;
            return;
        }

        AddStepAnimEntry.PlayAnim(AddStepNum, () => AddStepTipText = Tip(MovesTipId, AddStepNum), () => Interaction = true);
    }

    /// <summary>One more prop with each continue of the run.</summary>
    public List<EliminateItemType> GetAddProp() => [.. PropsByContinue.Take(GameData.addStepNumAfterFailled)];

    protected string Tip(int textId, int moves) => string.Format(CultureInfo.InvariantCulture, this.GetLocalText(textId), moves);

    /// <summary>
    /// The props ride along with the moves, and the video count keeps its default of 0.
    /// </summary>
    protected void HandOverMoves() => GoOn(AddStepNum, addProps: GetAddProp());

    private void OnClickBuyBtn()
    {
        // Too few coins lead to the shop. Clicks stay off until its callback, which also rereads
        // the coins so that the next click compares the new sum.
        if (PlayerCoinNum < ConsumeCoinNum)
        {
            Interaction = false;
            Root.UIManager.OpenShopWindow(() => (Interaction, PlayerCoinNum) = (true, Root.KnapsackItemMgr.GetCurPlayerCoins()));
            return;
        }

        Close();
        Root.KnapsackItemMgr.ComputePlayerCoins(-ConsumeCoinNum, Root.PlayingLevel, BuyReason);
        HandOverMoves();
    }

    private void OnClickCloseBtn()
    {
        // A crown of 0 has nothing to lose, so the first click already leaves. Otherwise
        // SecondState lets the warning through once per showing.
        if (!SecondState && CrownLevel > 0)
        {
            SecondState = true;
            SwitchPanelRequest.Raise();
            return;
        }

        Close();
        if (IsGiftDue)
        {
            // The callback travels on, so the gift window now owes the result. The other branch
            // gives it here, through GiveUp.
            Root.UIManager.OpenNotGiveUpGiftWindow(GameData, OnWindowHide);
        }
        else
        {
            Root.UIManager.AfterFreeGift(GameData.relive_ad_num, GiveUp);
        }
    }
}
