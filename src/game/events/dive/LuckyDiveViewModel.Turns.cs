namespace Q.Framework.MatchGame;

// One turn: the roll, the reveal, the flight of the won reward into the banked row, the chests closing, one stage deeper.
public sealed partial class LuckyDiveViewModel
{
    private const string FeeReason = "幸运潜水活动开启扣除金币";
    private const float FlightSeconds = 0.5f;
    private const float SettleSeconds = 0.3f;

    /// <summary>A tapped chest relays here; the window takes no tap until the turn gives it back.</summary>
    private void OnClickBoxOpenBtn()
    {
        this.PlayButtonClick();
        if (!Interaction)
        {
            return;
        }

        Interaction = false;
        Run(PlayTurn());
    }

    private Steps PlayTurn()
    {
        var failed = !isFailureLastClickBox && luckyDiveService.IsOpenRewardBoxFailed();
        var results = Results(failed, luckyDiveService.GetRewardInfo());
        if (!failed)
        {
            ChargeFee();
            BoxTipText = "";
            luckyDiveService.JumpNextStage();
        }

        yield return Wait.For(BoxEntry!.PlayOpenBoxAnim(results));
        if (failed || results[0] is not { } reward)
        {
            isFailureLastClickBox = true;
            Game.ZULTrackEventService.TrackEventLuckyDiveOpenChestFail(
                luckyDiveService.ActivityIndex, luckyDiveService.ResurrectActivityNum);
            Game.UIManager.OpenLuckyDiveFailureWindow(rewardInfos, OnFailureAnswer);
            yield break;
        }

        isFailureLastClickBox = false;
        var banked = Bank(reward);
        Game.ZULTrackEventService.TrackEventLuckyDiveOpenChestWin(
            luckyDiveService.ActivityIndex, luckyDiveService.ResurrectActivityNum, reward);
        yield return Wait.Frame;

        BoxEntry.PlayRewardMoveAnim(banked.Node.WorldPosition);
        yield return Wait.Seconds(FlightSeconds);
        banked.ContentVisible = true;
        banked.SetReward(rewardInfos.First(info => info.item.KnapsackItemType == reward.item.KnapsackItemType));
        yield return Wait.For(BoxEntry.PlayCloseBoxAnim());

        ProgressEntry?.SetProgress(luckyDiveService.ActivityIndex, luckyDiveService.ItemCount);
        GetBtnVisible = true;
        yield return Wait.Seconds(SettleSeconds);
        if (luckyDiveService.IsActivityStageEnd)
        {
            rewardInfos.Add(
                new RewardInfo(Game.ItemTypeData.GetItem(KnapsackItemType.Coin)!, MatchGameConst.LuckyDiveFinishRewardCoinNum));
            PayOut();
        }
        else
        {
            Interaction = true;
        }
    }

    /// <summary>
    /// The run's first good chest pays the fee, unless a video started it. A revive may have left fewer coins than the fee:
    /// the balance is charged, never more, so that coins do not go below zero.
    /// </summary>
    private void ChargeFee()
    {
        if (luckyDiveService.ActivityIndex > 0 || IsWatchVideo)
        {
            return;
        }

        var fee = Math.Min(
            luckyDiveService.GetOpenActivityConsumeCoinNum(), Math.Max(knapsackItemService.GetCurPlayerCoins(), 0));
        if (fee > 0)
        {
            knapsackItemService.ComputePlayerCoins(-fee, Game.PlayerManager.GetPlayerLevel(), FeeReason);
        }
    }

    /// <summary>
    /// What the four chests show, the tapped one first: nothing on a failed turn, then the drawn rewards; on a good turn
    /// the won reward, with the one empty chest placed at random among the others.
    /// </summary>
    private static List<RewardInfo?> Results(bool failed, List<(int Id, int Num)> drawn)
    {
        var rewards = drawn
            .Select(pair => Game.ItemTypeData.GetItem(pair.Id) is { } row ? new RewardInfo(row, pair.Num) : null)
            .ToList();
        if (failed)
        {
            return [null, .. rewards];
        }

        var results = new List<RewardInfo?>();
        var emptyPlaced = false;
        foreach (var (reward, i) in rewards.Select((reward, i) => (reward, i)))
        {
            if (i > 0 && !emptyPlaced && Chance.Range(0, 2) == 1)
            {
                results.Add(null);
                emptyPlaced = true;
            }

            results.Add(reward);
        }

        if (!emptyPlaced)
        {
            results.Add(null);
        }

        return results;
    }

    /// <summary>The banked item of the reward's kind, its count added; a kind not yet banked gets an item of its own.</summary>
    private LuckyDiveRewardItem Bank(RewardInfo reward)
    {
        var kind = reward.item.KnapsackItemType;
        var index = rewardInfos.FindIndex(info => info.item.KnapsackItemType == kind);
        if (index >= 0 && RewardEntry!.GetReward(kind) is { } banked)
        {
            rewardInfos[index] = rewardInfos[index] with { num = rewardInfos[index].num + reward.num };
            return banked;
        }

        rewardInfos.Add(reward);
        var item = RewardEntry!.AddReward(reward);
        item.ContentVisible = false;
        return item;
    }

    private void OnFailureAnswer(LuckyDiveFailureViewModel answer)
    {
        if (answer.IsContinueActivity)
        {
            luckyDiveService.ResurrectActivity();
            Run(CloseAfterRevive());
            Game.ZULTrackEventService.TrackEventLuckyDiveRelive(
                luckyDiveService.ActivityIndex, luckyDiveService.ResurrectActivityNum);
            return;
        }

        Game.ZULTrackEventService.TrackEventLuckyDiveLoseExit(
            luckyDiveService.ActivityIndex, luckyDiveService.ResurrectActivityNum);
        luckyDiveService.OnActivityFinish();
        Close();
    }

    private Steps CloseAfterRevive()
    {
        Interaction = false;
        yield return Wait.For(BoxEntry!.PlayCloseBoxAnim());
        yield return Wait.Seconds(SettleSeconds);
        Interaction = true;
    }
}
