/*
 * Plays the window's timed sequences as routines: PlayUnlockAnim picks the guide or the plain
 * unlocks, and Show starts GrantExpired on its own. These sequences turn Interaction off while
 * they run, so each way out must turn it on again or hand over to a callback that does. They read
 * the service's unlock index and animation bookmarks, and report OnPlayUnlockAnimFinish only after
 * the bars and locks have played; a routine stopped midway by Hide does not get that far.
 */
namespace Q.Framework.MatchGame;

// Showing what happened since the window was last open: unlocked tasks, the bank's new coins, and the first-use guide.
public sealed partial class CandyPassViewModel
{
    private void PlayUnlockAnim()
    {
        // The guide starts only from stage None, so ResetGuide must have run before this call.
        if (isPlayGuidAnim && curGuidAnimStage == GuidAnimStageType.None)
        {
            Run(PlayGuide());
        }
        else
        {
            Run(PlayUnlocks());
        }
    }

    private Steps PlayUnlocks()
    {
        Interaction = false;
        var pass = candyPassService;
        var animated = false;
        // The bookmark trails the unlock index when tasks were unlocked since the last showing;
        // the list then includes the running task as its last entry.
        if (pass.CurrentPlayAnimUnlockTaskIndex != pass.CurrentUnlockTaskIndex
            && pass.GetPlayUnlockAnimTaskList() is { Count: > 0 } tasks)
        {
            yield return Wait.Seconds(FirstAnimDelay);
            yield return Wait.For(FillBars(tasks));
            LockAnimRequest.Raise();
            yield return Wait.Seconds(LockAnimSeconds);
            animated = true;
        }

        // Integer division counts whole bank steps only, the same unit as the coin bookmark it is
        // compared with.
        var bankSteps = pass.CurrentCollectCoinNum / MatchGameConst.CandyPassCollectCoinTargetToCoinNum;
        if (pass.IsOpenCollectCoin && pass.CurrentPlayAnimCollectCoinIndex < bankSteps && BonusBankEntry is { } bank)
        {
            // The opening delay is spent once: if task bars have just played, the bank follows
            // directly.
            if (!animated)
            {
                yield return Wait.Seconds(FirstAnimDelay);
            }

            yield return Wait.For(FillBankBars(bankSteps));
            var coin = Game.ItemTypeData.GetItem(KnapsackItemType.Coin);
            yield return Wait.For(bank.PlayCoinFlyAnim(coin is null ? null : Game.SpriteData.GetSprite(coin.IconID)));
            // The cast to float keeps the fraction; dividing the two integers would give 0 until
            // the bank is full.
            yield return Wait.For(
                bank.FillTo((float)pass.CurrentCollectCoinNum / MatchGameConst.CandyPassMaxCollectCoinNum, BarSeconds));
            animated = true;
        }

        if (animated)
        {
            pass.OnPlayUnlockAnimFinish();
        }

        Interaction = true;
    }

    /// <summary>
    /// The guide unlocks the free first task, points at its reward, then shows the rules and the premium offer.
    /// </summary>
    private Steps PlayGuide()
    {
        // Leaving None first keeps a second PlayUnlockAnim from starting the guide again.
        curGuidAnimStage = GuidAnimStageType.UnLockFirstItem;
        Interaction = false;
        yield return Wait.Seconds(FirstAnimDelay);
        candyPassService.UnlockToNextTask();
        if (candyPassService.GetPlayUnlockAnimTaskList() is { Count: > 0 } tasks)
        {
            yield return Wait.For(FillBars(tasks));
        }

        LockAnimRequest.Raise();
        yield return Wait.Seconds(GuideLockSeconds);
        candyPassService.OnPlayUnlockAnimFinish();
        curGuidAnimStage = GuidAnimStageType.RewardFirestItem;
        // The guide now waits for the player to claim the reward. Without an unlocked row or a
        // guide entry there is nothing to click, so it moves on by itself instead of leaving
        // Interaction off.
        if (GetLastUnlockItem() is { } row && GuidItemEntry is { } guide)
        {
            guide.SetReward(row);
            guide.Visible = true;
            Interaction = true;
        }
        else
        {
            NextGuideStage();
        }
    }

    private void NextGuideStage()
    {
        // Only the reward stage leads on. Closing the rules ends the guide, and the hand tip then
        // points at the purchase unless the premium pass is already bought.
        switch (curGuidAnimStage)
        {
            case GuidAnimStageType.RewardFirestItem:
                curGuidAnimStage = GuidAnimStageType.OpenRuleWindow;
                Interaction = false;
                Game.UIManager.OpenCandyPassRuleWindow(_ =>
                {
                    Interaction = true;
                    curGuidAnimStage = GuidAnimStageType.Finish;
                    isPlayGuidAnim = false;
                    BuyHandTipVisible = !candyPassService.IsOpenTokenReward;
                });
                break;
        }
    }

    /// <summary>Each task's bar fills in turn; the last one to the stars it has.</summary>
    private Steps FillBars(List<CandyPassTaskInfo> tasks)
    {
        // With the bookmark at 1 and the unlock index at 3, the list holds tasks 1, 2 and 3: the
        // first two bars fill completely and the third stops at its collected stars. Once every
        // task is unlocked there is no running task, so the last bar fills completely too.
        for (var i = 0; i < tasks.Count; i++)
        {
            var total = tasks[i].StarNum;
            CollectTokenNum = tasks[i].TokenNum;
            var isLast = i == tasks.Count - 1;
            var to = isLast && candyPassService.CurrentRunningTask is not null && total > 0
                ? (float)candyPassService.CurrentCollectionTargetNum / total
                : 1;
            yield return Wait.For(TweenRate(to, total));
        }
    }

    private Steps FillBankBars(int bankSteps)
    {
        yield return Wait.Frame;
        BonusBankEntry?.MaskGoVisible = false;
        CollectCoinTargetVisible = true;
        var step = MatchGameConst.CandyPassTargetCollectCoin;
        // One bar for each new step and one for the stars left over: from bookmark 1 to step 3
        // that makes three bars, two full and one partial.
        var times = bankSteps - candyPassService.CurrentPlayAnimCollectCoinIndex + 1;
        for (var i = 0; i < times; i++)
        {
            var to = i == times - 1 ? (float)candyPassService.CurrentCollectionTargetNum / step : 1;
            yield return Wait.For(TweenRate(to, step));
        }
    }

    private Steps TweenRate(float to, int total)
    {
        SetRate(0, total);
        Tweens.Float(0, to, BarSeconds, rate =>
        {
            CollectionTargetRate = rate;
            CollectRateText = string.Format(RateFormat, (int)(rate * total), total);
        }, this);
        // The tween runs beside the routine, so the wait matches its length and keeps the next bar
        // from starting early.
        yield return Wait.Seconds(BarSeconds);
    }

    /// <summary>Last month's unclaimed rewards, merged, in the shared reward popup; the new month follows.</summary>
    private Steps GrantExpired()
    {
        Interaction = false;
        yield return Wait.Seconds(ExpireDelay);
        var rewards = candyPassService.GetTaskRewardExpire();
        if (rewards is not { Count: > 0 })
        {
            Interaction = true;
            yield break;
        }

        // The rewards are granted and saved before the popup opens, so they do not depend on it
        // being closed.
        Game.GrantAndSave(rewards, Game.PlayerManager.GetPlayerLevel(), ClaimReason);
        Game.UIManager.OpenRewardGetCommonWindow(rewards, Game.PlayerManager.GetPlayerLevel(), ClaimReason, _ =>
        {
            Interaction = true;
            // The guide flags are set anew before PlayUnlockAnim reads them, and the rows are
            // rebuilt because the new month may use another task set.
            ResetGuide();
            SetCountdown();
            SetCollectionProgress();
            SetCollectCoinActivity();
            InitialItems();
            PlayUnlockAnim();
        });
    }
}
