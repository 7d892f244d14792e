/*
 * Plays the candy pass from the outside: a headless game is started for a made player, stepped
 * until windows or animations appear, clicked and typed into, and then compared with the service,
 * the saved record and the texts on the screen. Each test puts its own game into the shared field,
 * and the properties read through that field, so it has to be assigned before they are used.
 * Expected balances are worked out before the click that changes them. Clicks in the pass window
 * follow a wait for its Interaction flag, because it does not take input while it animates.
 */
namespace Tallowmere.Game.Tests;

public sealed class PassJourneyTests : IDisposable
{
    private TestGame game = null!;

    private CandyPassService Pass => game.Root.CandyPassService;

    /// <summary>
    /// Null until the home screen has built the button, despite the ! at the end, so a wait that
    /// starts earlier has to use ?. on it. Two buttons at once would throw.
    /// </summary>
    private MainMenuCandyPassEntry Button => Stage.Root.FindAll<MainMenuCandyPassEntry>().SingleOrDefault()!;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void Stars_won_fly_into_the_button_count_only_once_they_land_and_a_completed_task_opens_the_window()
    {
        // The four pending stars are dated now, since stars of an earlier month would be dropped
        // and nothing would fly.
        game = TestGame.As(
            new TestPlayer(40)
            {
                Edit = data => (data.userCandyPass.WinCollectNum, data.userCandyPass.WinCollectDateTime) = (4, Clock.Now),
            },
            new GameSettings());
        game.RunUntil(() => Button?.collectAnimGo.Active == true);
        // The token is already flying, yet its four stars are not counted: the count is 0 and the
        // index still stands at task 1.
        Assert.Equal((0, 1), (Pass.CurrentCollectionTargetNum, Pass.CurrentUnlockTaskIndex));
        Assert.Equal("+4", Button.collectStarNumText.Text);

        // The token stays on the screen all the way into the button.
        var half = Screen.Size / 2 / Screen.PixelsPerUnit;
        // Stepping one frame at a time checks the whole flight and not just its ends. half is half
        // the screen in world units, so the comparison takes the world origin as the middle of the
        // screen.
        while (Button.collectAnimGo.Active)
        {
            var at = Button.collectAnimMoveTrans.WorldPosition;
            Assert.True(Math.Abs(at.X) < half.X && Math.Abs(at.Y) < half.Y, $"The token is off the screen at {at}");
            game.Step();
        }

        var window = game.UntilShown<CandyPassWindow>();
        // The next task costs 3 of the 4 stars, which moves the index from 1 to 2 and leaves 1
        // star. The pending number must be 0 by now, or the same stars would fly in again later.
        Assert.Equal((2, 1), (Pass.CurrentUnlockTaskIndex, Pass.CurrentCollectionTargetNum));
        Assert.Equal(0, game.Player.PlayerData.userCandyPass.WinCollectNum);

        // The unlock plays, and the free reward of the task just unlocked is claimed by a click.
        game.RunUntil(() => window.viewModel.Interaction, seconds: 10);
        // The list and PassTasks both count from 0, so row 1 is the second task, the one just
        // unlocked.
        var row = window.listView.Views.OfType<CandyPassItemView>().ElementAt(1);
        var reward = game.Root.ItemTypeData.GetItem(Pass.PassTasks[1].FreeRewardPropIds[0])!.KnapsackItemType;
        // Compared as a difference, because the player may already own some of this item.
        var before = game.Inventory.GetPropCountByItemType(reward);
        game.Click(row.freeRewardItem.mainButton);
        Assert.Equal(CandyPassService.EarnType.Received, Pass.PassTasks[1].FreeActiveType);
        Assert.Equal(before + Pass.PassTasks[1].FreeRewardPropNums[0], game.Inventory.GetPropCountByItemType(reward));
    }

    [Fact]
    public void A_flow_step_whose_window_the_player_opened_first_ends_when_it_closes_and_the_flow_goes_on()
    {
        game = TestGame.As(new TestPlayer(40) { PassGuideSeen = false }, new GameSettings());
        // The window is opened as soon as the main menu exists, to get ahead of the flow step that
        // opens it for the guide.
        game.RunUntil(() => game.Root.UIManager.MainMenu is not null);
        game.Root.UIManager.OpenCandyPassWindow();
        var window = game.UntilShown<CandyPassWindow>();
        // Before the guide the progress reads 0 of 0. The rate must be 0 here, where a plain float
        // division of 0 by 0 would give NaN.
        Assert.Equal(("0/0", 0f), (window.viewModel.CollectRateText, window.viewModel.CollectionTargetRate));

        // The guide in the player's window: the first reward, then the rules.
        game.RunUntil(() => window.guidItemEntry.Visible && window.viewModel.Interaction, seconds: 10);
        game.Click(window.guidItemEntry.claimButton);
        game.Click(game.UntilShown<CandyPassRuleWindow>().continueBtn);
        game.UntilHidden<CandyPassRuleWindow>();
        game.Click(window.closeButton);

        // The level window belongs to a later step, so its appearance shows that the flow noticed
        // the closing of a window it had not opened itself.
        game.UntilShown<LevelWindow>();
        Assert.False(Pass.IsNeedGuide);
    }

    [Fact]
    public void The_guides_Claim_tag_under_the_hand_books_the_first_reward_which_stays_claimed_and_paid_after_a_restart()
    {
        game = TestGame.As(new TestPlayer(40) { PassGuideSeen = false }, new GameSettings());
        var window = game.UntilShown<CandyPassWindow>();
        game.RunUntil(() => window.guidItemEntry.Visible && window.viewModel.Interaction, seconds: 10);
        // The reward has to be coins, or the coin balance worked out below would not measure the
        // claim.
        var first = Pass.PassTasks[0];
        Assert.Equal(KnapsackItemType.Coin, game.Root.ItemTypeData.GetItem(first.FreeRewardPropIds[0])!.KnapsackItemType);
        var coins = game.Coins + first.FreeRewardPropNums[0];

        // The tag lies below the card, where the hand points.
        game.ClickAt(HeadlessHost.ScreenPointOf(window.guidItemEntry.titleText.Node));
        // Claim and payment are both in place before the rules window is dismissed, so they do not
        // depend on the player finishing the guide.
        Assert.Equal((CandyPassService.EarnType.Received, coins), (first.FreeActiveType, game.Coins));
        game.Click(game.UntilShown<CandyPassRuleWindow>().continueBtn);
        game.UntilHidden<CandyPassRuleWindow>();
        game.Click(window.closeButton);

        game.Restart();
        // The task is read through Pass again, since first was taken before the restart and would
        // not show what was loaded.
        Assert.Equal(
            (CandyPassService.EarnType.Received, coins, 0), (Pass.PassTasks[0].FreeActiveType, game.Coins, Pass.UnReceiveNum));
        Assert.False(Pass.IsNeedGuide);
    }

    /// <summary>
    /// The profile that ./dev play makes: a claim that the guide made is in the balance, or the guide is still ahead.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(MatchGameConst.CandyPassStartLevel, false)]
    public void A_made_profile_holds_the_first_reward_claimed_and_paid_past_the_guide_and_unclaimed_before_it(
        int level, bool past)
    {
        const int Coins = 1_000;
        game = TestGame.AtHome(new TestPlayer(level) { Coins = Coins, PassGuidePaid = true });
        // At level 40 the profile is past the guide, so the reward of task 1 comes on top of the
        // 1000 coins. At the start level the balance stays 1000 and ID 1 is missing from the
        // claimed list.
        var paid = past ? Pass.PassTasks[0].FreeRewardPropNums[0] : 0;

        Assert.Equal((Coins + paid, past), (game.Coins, game.Player.PlayerData.userCandyPass.UnlockFreeReward.Contains(1)));
        Assert.Equal($"{Coins + paid}", game.Home.topView.CoinMenu_Count.Text);
    }

    [Fact]
    public void A_reward_claimed_just_before_a_crash_is_on_the_disk_claimed_and_paid()
    {
        game = TestGame.As(new TestPlayer(40) { PassGuideSeen = false }, new GameSettings());
        var window = game.UntilShown<CandyPassWindow>();
        game.RunUntil(() => window.guidItemEntry.Visible && window.viewModel.Interaction, seconds: 10);
        var coins = game.Coins + Pass.PassTasks[0].FreeRewardPropNums[0];

        game.ClickAt(HeadlessHost.ScreenPointOf(window.guidItemEntry.titleText.Node));
        // The test waits for nothing between the click and the crash, so claim and coins have to
        // be saved together with the claim, not at a later, orderly close.
        game.CrashAndRestart().Run(1);

        Assert.Equal((CandyPassService.EarnType.Received, coins), (Pass.PassTasks[0].FreeActiveType, game.Coins));
    }

    [Fact]
    public void In_a_new_month_the_window_grants_last_months_rewards_merged_and_then_guides_through_the_new_one()
    {
        // Starting from the first of the month avoids the clipping of days 29 to 31 in AddMonths,
        // and December carries over into January.
        var nextMonth = new DateTime(HeadlessHost.DefaultDate.Year, HeadlessHost.DefaultDate.Month, 1).AddMonths(1);
        // Tasks 1 to 4 were unlocked last month and 1 and 2 claimed, which leaves the free rewards
        // of 3 and 4 to be granted.
        game = TestGame.Empty(now: nextMonth.AddHours(9)).StartAs(new TestPlayer(40)
        {
            Edit = data =>
                (data.userCandyPass.LastCollectTime, data.userCandyPass.UnlockTaskIndex, data.userCandyPass.UnlockFreeReward) =
                    (HeadlessHost.DefaultDate, 4, [1, 2]),
        }, new GameSettings());
        var window = game.UntilShown<CandyPassWindow>();
        var popup = game.UntilShown<RewardGetCommonWindow>();

        var unclaimed = Pass.PassTasks.Skip(2).Take(2);
        Assert.Equal(
            unclaimed.Select(task => (task.FreeRewardPropIds[0], task.FreeRewardPropNums[0])),
            popup.viewModel.RewardDatas.Select(reward => (reward.item.ID, reward.num)));
        game.CloseRewards();
        game.RunUntil(() => window.guidItemEntry.Visible, seconds: 10);
        Assert.Equal((1, false), (Pass.CurrentUnlockTaskIndex, Pass.IsExistUnReceiveExpire));
    }

    [Fact]
    public void The_golden_pass_is_bought_through_the_store_and_a_late_answer_is_still_honoured()
    {
        game = TestGame.AtHome(new TestPlayer(40));
        game.Root.UIManager.OpenCandyPassBuyWindow();
        var offer = game.UntilShown<CandyPassBuyTokenWindow>();
        Assert.Equal("$4.99", offer.buyBtnText.Text);

        game.Click(offer.buyBtn);
        game.RunUntil(() => game.Find<Tallowmere.Device.PurchaseCard>() is not null);
        // Runs past DelayHideTime without an answer from the store: the window must take input
        // again, but the pass must not be granted yet.
        game.Run(LoadingService.DelayHideTime + 1);
        Assert.True(offer.viewModel.Interaction);
        Assert.False(Pass.IsOpenTokenReward);

        // The store's answer arrives after the window stopped waiting; the purchase still counts
        // and the offer closes by itself.
        game.ConfirmPurchase().SettleWindows();
        Assert.True(Pass.IsOpenTokenReward);
        Assert.Null(game.OpenWindow<CandyPassBuyTokenWindow>());
    }

    [Fact]
    public void Stars_a_tester_adds_in_the_console_fly_in_at_the_next_home_screen()
    {
        game = TestGame.AtHome(new TestPlayer(40));
        game.Root.UIManager.OpenControlWindow();
        var console = game.UntilShown<ControlWindow>();
        Enter(console.psdInputField, game.Root.ConsoleCode);
        Enter(console.Fields["Pass stars"], "5");
        Assert.Contains("通行证收集物增加成功，请退出app", game.Toasts());

        // Starting the flow again reaches the home step that flies stars in, without leaving the
        // app as the toast asks. Of the 5 stars, 3 pay for the next task and 2 stay.
        game.Root.StartFlow(null);
        game.RunUntil(() => Pass.CurrentUnlockTaskIndex == 2);
        Assert.Equal(2, Pass.CurrentCollectionTargetNum);
    }

    [Fact]
    public void The_button_is_hidden_below_level_30_locked_to_37_and_open_above()
    {
        foreach (var (level, visible, locked) in new[] { (29, false, true), (33, true, true), (38, true, false) })
        {
            // Each level needs a fresh game, and the previous one is disposed here because the
            // final Dispose reaches just the last.
            game?.Dispose();
            game = TestGame.AtHome(new TestPlayer(level));
            Assert.Equal((visible, locked), (Button.Visible, Button.IsLock));
        }

        // The loop leaves the level 38 player in game, so this checks the record of a player whose
        // pass is open.
        Assert.Equal(1, game.Player.PlayerData.userCandyPass.UnlockTaskIndex);
    }

    /// <summary>
    /// The click gives the field the focus that typing needs, and Enter submits the text.
    /// </summary>
    private void Enter(TextField field, string text)
    {
        game.Click(field);
        game.Type(text);
        game.Press(EditKey.Enter);
    }
}
