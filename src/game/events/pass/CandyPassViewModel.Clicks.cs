/*
 * Handles the window's clicks, most of which the guide blocks while it runs. A reward click either
 * opens the purchase window or asks the service for the rewards, grants them and passes them to
 * the reward view, which in the guide also receives the next stage as a callback. Opening the
 * rules or the purchase window turns Interaction off until that window closes.
 */
namespace Q.Framework.MatchGame;

// The player's clicks: claims, the premium purchase, the rules and closing.
public sealed partial class CandyPassViewModel
{
    /// <summary>A reward cell was clicked: a claim, or the purchase pop-up for a premium reward not yet bought.</summary>
    public void OnClickRewardBtn(CandyPassRewardType type, int taskId, CandyPassItemViewModel item)
    {
        this.PlayButtonClick();
        if (!Interaction)
        {
            return;
        }

        if (type == CandyPassRewardType.Token && !candyPassService.IsOpenTokenReward && item.IsUnlock)
        {
            if (!isPlayGuidAnim)
            {
                OpenBuyWindow();
            }

            return;
        }

        // The guide accepts just one claim, a free reward at its reward stage; other claims would
        // break its order.
        if (isPlayGuidAnim && (curGuidAnimStage != GuidAnimStageType.RewardFirestItem || type != CandyPassRewardType.Free))
        {
            return;
        }

        // A null or empty list means there is nothing to claim, and the click ends without a
        // grant.
        if (candyPassService.GetTaskReward(type, taskId) is not { Count: > 0 } rewards)
        {
            return;
        }

        GuidItemEntry?.Visible = false;
        var level = Game.PlayerManager.GetPlayerLevel();
        Game.GrantAndSave(rewards, level, ClaimReason);
        var cell = type == CandyPassRewardType.Free ? item.FreeRewardItem : item.TokenRewardItem;
        var from = cell?.RewardPosition ?? Vector2.Zero;
        // Outside the guide there is no follow-up. Inside it, NextGuideStage goes to the reward
        // view, or runs at once when no view is set, so the guide cannot stall here.
        Action? next = isPlayGuidAnim ? NextGuideStage : null;
        if (GetRewardEntry is { } view)
        {
            view.GetReward(rewards, from, next);
        }
        else
        {
            next?.Invoke();
        }
    }

    private void OnClickCloseBtn()
    {
        if (!isPlayGuidAnim)
        {
            Close();
        }
    }

    private void OnClickRuleBtn()
    {
        if (isPlayGuidAnim)
        {
            return;
        }

        Interaction = false;
        Game.UIManager.OpenCandyPassRuleWindow(_ => Interaction = true);
    }

    private void OnClickBuyBtn()
    {
        if (isPlayGuidAnim)
        {
            return;
        }

        BuyHandTipVisible = false;
        if (!candyPassService.IsOpenTokenReward)
        {
            OpenBuyWindow();
        }
    }

    private void OpenBuyWindow()
    {
        // Hidden here as well because a click on a locked premium reward comes straight to this
        // method, past OnClickBuyBtn.
        BuyHandTipVisible = false;
        Interaction = false;
        Game.UIManager.OpenCandyPassBuyWindow(_ => Interaction = true);
    }
}
