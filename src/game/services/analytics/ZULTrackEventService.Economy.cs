/*
 * Reports changes of resources, the steps of an ad view, and verified payments. The private
 * handlers for coins, props and orders are subscribed in the constructor, and they update user
 * properties before they send their event. Ad revenue and payments are also added to stored sums.
 * SetCommonData reads those sums for each event, so they are stored before Send and the event
 * already includes its own amount.
 */
using Property = Q.Framework.MatchGame.ZULUserEventData;

namespace Q.Framework.MatchGame;

public sealed partial class ZULTrackEventService
{
    /// <summary>
    /// Life changes arrive here directly; coins and props come through handlers that set a user
    /// property first.
    /// </summary>
    public void TrackEventResourceChange(KnapsackItemChangeData change) =>
        Send(ZULResourceChangeData.resource_change, new ZULResourceChangeData
        {
            resource_id = change.resource_id,
            change_type = change.change_type,
            change_num = change.change_num,
            change_before = change.change_before,
            change_after = change.change_after,
            change_reason = change.change_reason,
            dungeon_id = change.dungeon_id,
        });

    public void TrackEventAdButtonShow(string viewReason) => SendAdStep(ZULAdModelData.ad_show_button, viewReason);

    public void TrackEventAdButtonClick(string viewReason) => SendAdStep(ZULAdModelData.ad_click_button, viewReason);

    public void TrackEventAdStart(string viewReason) => SendAdStep(ZULAdModelData.ad_start, viewReason);

    /// <summary>The revenue is in micro-units.</summary>
    public void TrackEventAdEnd(string viewReason, bool viewComplete, long adRevenue)
    {
        var data = new ZULAdModelData { view_reason = viewReason, view_complete = viewComplete };
        // An unfinished view, or one without revenue, is still reported, but adds nothing to the
        // sums and leaves view_value unset.
        if (viewComplete && adRevenue > 0)
        {
            // Revenue from the LevelPass placement goes to is_value, that from any other placement
            // to rv_value.
            var sum = viewReason == AdPlacement.LevelPass ? Property.is_value : Property.rv_value;
            data.view_value = Money.FromMicros(adRevenue);
            // The sum sits in the record's second number, in micro-units: 2,500 on top of a stored
            // 10,000 gives 12,500. The service is sent only the converted increment.
            Store(sum, 0, AdRevenue(sum) + adRevenue);
            UserAdd((sum, data.view_value));
        }

        Send(ZULAdModelData.ad_end, data);
    }

    private void SendAdStep(string eventName, string viewReason) =>
        Send(eventName, new ZULAdModelData { view_reason = viewReason });

    private void OnCoinsChanged(KnapsackItemChangeData change)
    {
        UserSet((Property.current_gold, change.change_after));
        TrackEventResourceChange(change);
    }

    private void OnPropChanged(KnapsackItemType kind, KnapsackItemChangeData change)
    {
        // Only these six kinds have a user property; a change of any other kind sends neither a
        // property nor an event.
        var property = kind switch
        {
            KnapsackItemType.PreHor => Property.item_pre_1,
            KnapsackItemType.PreBomb => Property.item_pre_2,
            KnapsackItemType.PreSame => Property.item_pre_3,
            KnapsackItemType.InHammer => Property.item_in_1,
            KnapsackItemType.InCross => Property.item_in_2,
            KnapsackItemType.InWindmill => Property.item_in_3,
            _ => null,
        };
        if (property is not null)
        {
            UserSet((property, change.change_after));
            TrackEventResourceChange(change);
        }
    }

    private void OnOrderVerified(InPayOrderData order)
    {
        // A successful order that is not a true payment is dropped whole, with no count and no
        // event. A failed order goes on, to be reported as a failure.
        if (order.isPaySuccess && !order.is_true_pay)
        {
            return;
        }

        // Read before CountPayment raises the total, or the first payment would never be marked as
        // the first.
        order.is_first_pay = GetTotalPayTimes() == 0;
        if (!order.isPaySuccess)
        {
            Send(ZULOrderFailData.order_fail, new ZULOrderFailData
            {
                pay_amount = order.pay_amount,
                pay_reason = order.pay_reason,
                pay_reason_name = order.pay_reason_name,
                is_first_pay = order.is_first_pay,
                errcode = order.errcode,
            });
            return;
        }

        CountPayment(order.pay_amount);
        Send(ZULOrderFinishData.order_finish, new ZULOrderFinishData
        {
            order_id = order.order_id,
            pay_type = order.pay_type,
            pay_amount = order.pay_amount,
            pay_reason = order.pay_reason,
            pay_reason_name = order.pay_reason_name,
            is_first_pay = order.is_first_pay,
            current_gold_pre = order.current_gold_pre,
            enter = order.enter,
            is_true_pay = order.is_true_pay,
        });
    }

    private void CountPayment(double amount)
    {
        // Has to be read before the next line creates the record.
        var isFirst = Counter(Property.total_revenue) is null;
        // The stored sum is in whole hundredths, kept in the first number: 1,000 plus a payment of
        // 2.50 gives 1,250. The service is sent the plain amount below.
        Store(Property.total_revenue, Times(Property.total_revenue) + Money.ToHundredths(amount));
        Store(Property.total_pay_times, GetTotalPayTimes() + 1);
        if (isFirst)
        {
            UserSetOnce((Property.first_pay_time, LocalSeconds.Now));
        }

        UserAdd((Property.total_pay_times, 1), (Property.total_revenue, amount));
        UserSet((Property.last_pay_time, LocalSeconds.Now));
    }
}
