/*
 * Sells one pack as the last way to continue. Show picks the offer and fills the goods, and Buy
 * starts the payment. A paid one goes through HandOverPack, which grants the contents and opens
 * the reward window before Finish reports the continue. Closing or an unpaid purchase goes
 * straight to Finish as a loss. UIManager asks CurrentOffer too, and opens this window only when
 * there is a pack.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The chain's last offer: a paid pack that comes with extra moves. Anything but a purchase loses the level.</summary>
public sealed class NotGiveUpGiftViewModel : ContinueViewModel
{
    private const int TitleId = 2451;
    private const string PayReason = "礼包";
    private const string PayEntrance = "不放弃礼包";
    private const string RewardReason = "购买不放弃礼包获取的资源";

    /// <summary>
    /// Picked once in Show, so the pack granted is the one displayed, although HandOverPack raises
    /// the count that CurrentOffer picks by.
    /// </summary>
    private Offer? offer;

    public string Title => this.GetLocalText(TitleId);

    public string ContinueBtnText => offer?.Product.PriceStr ?? "";

    public int CurShowGiftIndex => offer?.Index ?? 0;

    /// <summary>
    /// IndexOf gives -1 for a number of moves that has no badge, and Max turns that into the first
    /// badge.
    /// </summary>
    public int AddStepIconIndex => Math.Max(0, Array.IndexOf(AddStepAnimEntry.AddStepIndex, AddStepNum));

    public List<KnapsackItemViewModel> Goods { get; private set; } = [];

    public ICommand ContinueBtnCommand => Click(Buy);

    public ICommand CloseBtnCommand => Click(() => Finish(isBought: false));

    /// <summary>The first pack until one has been bought; after that the others take turns.</summary>
    public static Offer? CurrentOffer()
    {
        var (ids, bought) = (MatchGameConst.NotGiveUp_GiftPack_Ids, Root.PlayerManager.GetBuyNotGiveUpGiftNum());
        // With four ids, 0, 1, 2, 3 and 4 purchases give index 0, 1, 2, 3 and 1. After a purchase
        // the table must hold at least two ids, or the divisor is zero.
        var index = bought <= 0 ? 0 : (bought - 1) % (ids.Length - 1) + 1;
        return Root.GiftPackData.GetItem(ids[index]) is { } pack
            && Root.InAppPurchaseData.GetItem(pack.InAppPurchaseID) is { } product
            ? new Offer(index, product, RewardInfo.FromLists(pack.GetRewardIDs(), pack.GetRewardNums()))
            : null;
    }

    public override void Show()
    {
        base.Show();
        Interaction = true;
        offer = CurrentOffer();
        Goods = offer?.Rewards.ConvertAll(reward => KnapsackItemViewModel.Of(reward.item, reward.num)) ?? [];
    }

    /// <summary>Clicks are on from the start, and one may already have switched them off again.</summary>
    public override void OnShowAnimFinish()
    {
    }

    private void Buy()
    {
        // While the pay service reports an existing item, the click does nothing and the buttons
        // stay on.
        if (Root.InPayService.IsExistAppPayItem())
        {
            return;
        }

        Interaction = false;
        Root.InPayService.PayBehindOverlay(offer!.Product, PayReason, PayEntrance, isPaid =>
        {
            if (isPaid)
            {
                HandOverPack(offer);
            }
            else
            {
                Finish(isBought: false);
            }
        });
    }

    private void HandOverPack(Offer bought)
    {
        var player = Root.PlayerManager;
        player.SetBuyNotGiveUpGiftNum(player.GetBuyNotGiveUpGiftNum() + 1);
        // A copy, so that the moves added below do not end up in the offer's own list.
        List<RewardInfo> rewards = [.. bought.Rewards];
        if (Root.ItemTypeData.GetItem(ItemType.AddStepNum) is { } moves)
        {
            rewards.Add(new RewardInfo(moves, AddStepNum));
        }

        // With nothing to show there is no reward window whose callback could finish, so it is
        // done here.
        if (rewards.Count == 0)
        {
            Finish(isBought: true);
            return;
        }

        Root.GrantAndSave(rewards, player.GetPlayerLevel(), RewardReason, isInAppPay: true);
        Root.UIManager.OpenRewardGetCommonWindow(
            rewards, player.GetPlayerLevel(), RewardReason, _ => Finish(isBought: true), isInAppPay: true);
    }

    private void Finish(bool isBought)
    {
        // A loss reports 0 moves, and the pack's contents are not passed as props because
        // HandOverPack has already granted them.
        OnWindowHide?.Invoke(isBought, 0, isBought ? AddStepNum : 0, null);
        Close();
    }

    public sealed record Offer(int Index, InAppPurchaseData.Item Product, List<RewardInfo> Rewards);
}
