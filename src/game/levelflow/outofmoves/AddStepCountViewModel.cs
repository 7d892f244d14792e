/*
 * Adds a store purchase to the coin offer of its base class. The product is looked up once, at
 * construction, and decides the button's price and visibility; a paid purchase closes the window
 * and hands over the moves.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Sells the run's next continue for coins, and the first one in the store too.</summary>
public sealed class AddStepCountViewModel : MovesOfferViewModel
{
    private const string PayReason = "购买步数";
    private const string PayEntrance = "购买步数按钮";

    private readonly InAppPurchaseData.Item? inAppItem =
        Root.InAppPurchaseData.GetItem(InAppPurchaseData.InAppPurchaseCommodityType.BuyStep);

    public AddStepCountViewModel()
    {
        if (inAppItem is null)
        {
            Log.Error("The product table has no row for extra moves");
        }
    }

    public string InAppBuyText => inAppItem?.PriceStr ?? "";

    /// <summary>
    /// Needs a product and no earlier continue: a count of 0 shows the button, 1 hides it.
    /// </summary>
    public bool InAppBuyBtnVisible => inAppItem is not null && GameData.addStepNumAfterFailled <= 0;

    public ICommand InAppBuyCommand => Click(OnClickInAppBuyBtn);

    private void OnClickInAppBuyBtn()
    {
        // While the pay service reports an existing payment item, a click starts no second
        // purchase.
        if (Root.InPayService.IsExistAppPayItem())
        {
            return;
        }

        Interaction = false;
        Root.InPayService.PayBehindOverlay(inAppItem, PayReason, PayEntrance, isPaid =>
        {
            // A failed or cancelled payment gives the controls back; after a paid one they stay
            // locked while the window closes.
            Interaction = !isPaid;
            if (isPaid)
            {
                Close();
                HandOverMoves();
            }
        });
    }
}
