/*
 * Plays the lottery wheel through its window: coin spins, video spins, the daily limit, opening by
 * itself, unusable tables and crashes in mid-spin. A tap on a coin spin, or a finished video,
 * books cost and prize at once, while the dial, the pop-up and the home screen's bar show the
 * result later, so many tests compare the stored amount with the displayed one. OpenFromHome goes
 * through the home button on the shipped table. OpenWheel swaps in a service from Broken, whose
 * prizes are coin amounts that tell which slot was won. CutAfter ends a spin with a crash and
 * restart.
 */
namespace Tallowmere.Game.Tests;

public sealed class LotteryTests : IDisposable
{
    private const int Level = 40;

    /// <summary>Stands for the moment the prize is on show.</summary>
    private const float Popup = -1;

    /// <summary>
    /// Prize n is this plus n coins, so the amount won names the prize: 103 is prize 3. One granted
    /// twice, 206, falls outside the range of 101 to 108.
    /// </summary>
    private const int CoinPrizeBase = 100;

    private TestGame game = null!;
    /// <summary>
    /// Null unless a test asks for a store on disk.
    /// </summary>
    private StoreFile? disk;

    private LotteryService Lottery => game.Root.LotteryService;

    private PlayerLotteryData Record => game.Player.PlayerData.userLottery;

    public void Dispose()
    {
        // The game is closed before the store file it was started with.
        game?.Dispose();
        disk?.Dispose();
    }

    [Fact]
    public void Coin_spins_cost_500_and_rest_exactly_on_the_prize_they_grant_and_499_coins_open_the_shop()
    {
        // 1600 coins pay for three spins of 500 even if none of them wins coins.
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = 1_600 });
        var wheel = OpenFromHome();

        for (var spin = 0; spin < 3; spin++)
        {
            var before = game.Coins;
            game.Click(wheel.lotteryWithCoinsBtn);
            // Read straight after the click, before another frame has run, to catch what the tap
            // alone has booked.
            var booked = game.Coins;
            var popup = game.UntilShown<RewardGetCommonWindow>(seconds: 30);

            // The dial rests with the granted prize's slot centred under the pointer, however the frames fell.
            var prize = Lottery.LotteryItemInfos.Single(info => Rests(wheel, info.position));
            // Positions count from 1 and slots from 0, in opposite directions: of eight, position
            // 8 is slot 0 and position 1 is slot 7.
            Assert.Equal(LotteryData.SlotCount - prize.position, SlotUnderPointer(wheel));
            Assert.Equal(
                prize.rewardID.Zip(prize.rewardNum).ToList(),
                popup.viewModel.RewardDatas.Select(reward => (reward.item.ID, reward.num)).ToList());

            // The tap paid and granted at once; the pop-up only shows the prize.
            var prizeCoins = popup.viewModel.RewardDatas
                .Where(reward => reward.item.KnapsackItemType == KnapsackItemType.Coin).Sum(reward => reward.num);
            // Two checks in one: the tap took 500 and added any coins won, and nothing has changed
            // since then.
            Assert.Equal((before - MatchGameConst.LotteryCostCoins + prizeCoins, booked), (booked, game.Coins));
            game.CloseRewards();
            // The window takes no taps until the spin is over, so the next round has to wait for
            // it.
            game.RunUntil(() => wheel.viewModel.Interaction);
        }

        // Coin spins leave the free spin and today's videos alone.
        Assert.Equal((DateTime.MinValue, 0), (Record.FreeNextDateTicks, Record.WatchVideoTimesPerDay));

        game.Inventory.SetPlayerCoins(MatchGameConst.LotteryCostCoins - 1);
        game.Click(wheel.lotteryWithCoinsBtn);
        game.UntilShown<ShopWindow>();
        Assert.Equal(MatchGameConst.LotteryCostCoins - 1, game.Coins);
    }

    [Fact]
    public void Video_spins_used_up_on_a_clock_a_day_ahead_are_taken_for_today_and_for_that_day()
    {
        const int DailySpins = 3;
        var realTime = HeadlessHost.DefaultDate;
        var ahead = realTime.AddDays(1);
        game = TestGame.As(new TestPlayer(Level)
        {
            Edit = data =>
            {
                // The save itself is dated a day ahead, as are the last video and the wait for the
                // next free spin.
                data.changeDataLastTime = ahead;
                (data.userLottery.LastDateWatchFreeSpinVideo, data.userLottery.WatchVideoTimesPerDay) = (ahead, DailySpins);
                data.userLottery.FreeNextDateTicks = ahead.Date.AddDays(1);
            },
        });

        // The wait keeps what it had left on that clock, and today's spins count as spent.
        Assert.Equal((ahead.Date.AddDays(1) - ahead).TotalMinutes, Math.Round((Lottery.FreeNextDate - realTime).TotalMinutes));
        Assert.Equal((DailySpins, false), (Lottery.WatchFreeSpinVideoTimesToday, Lottery.HasFreeAndVideo));

        // On the day of the advanced clock the three spins still count as spent; the restart after
        // it, one day later, brings them back.
        game.RestartAt(ahead.Date.AddHours(1));
        Assert.Equal((DailySpins, false), (Lottery.WatchFreeSpinVideoTimesToday, Lottery.HasFreeAndVideo));
        game.RestartAt(ahead.Date.AddDays(1).AddHours(1));
        Assert.Equal((0, true), (Lottery.WatchFreeSpinVideoTimesToday, Lottery.HasFreeAndVideo));
    }

    [Fact]
    public void Video_spins_last_the_day_through_a_restart_and_come_back_after_midnight()
    {
        game = TestGame.AtHome(new TestPlayer(Level));
        var wheel = OpenFromHome();
        Assert.Equal(("Free spin", true), (wheel.lotteryWithAdText.Text, wheel.lotteryWithAdBtn.Interactable));
        VideoSpin(wheel);
        VideoSpin(wheel);
        // Two of the three daily videos are used, so one must remain.
        Assert.True(Lottery.HasFreeAndVideo);
        game.Click(wheel.closeBtns[0]);
        game.UntilHidden<LotteryView>();

        // The day's count is saved: after a restart the third spin of the day is the last.
        game.RestartAt(Clock.Now.AddHours(1)).UntilHome();
        Assert.Equal(2, Lottery.WatchFreeSpinVideoTimesToday);
        wheel = OpenFromHome();
        VideoSpin(wheel);
        // The last spin of the day sets the wait to the coming midnight, not to a fixed time from
        // now.
        Assert.Equal(Clock.Now.Date.AddDays(1), Lottery.FreeNextDate);
        Assert.False(wheel.lotteryWithAdBtn.Interactable);
        // Long enough for a countdown tick to replace the button's text with the time left.
        game.Run(1.5f);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", wheel.lotteryWithAdText.Text);
        game.Click(wheel.closeBtns[0]);
        game.UntilHidden<LotteryView>();
        Assert.False(game.Home.centerView.Lottery.IsBadgeShown);
        Assert.Equal("Wheel", game.Home.centerView.Lottery.MainTextStr);

        game.RunAcross(game.NextMidnight);
        // The home button takes up the new day while it is on show, without the wheel being opened
        // or the game restarted.
        Assert.Equal(("Wheel", true), (game.Home.centerView.Lottery.MainTextStr, game.Home.centerView.Lottery.IsBadgeShown));
        Assert.Equal(0, Lottery.WatchFreeSpinVideoTimesToday);
        wheel = OpenFromHome();
        Assert.Equal(("Free spin", true), (wheel.lotteryWithAdText.Text, wheel.lotteryWithAdBtn.Interactable));
    }

    [Fact]
    public void A_video_not_watched_spins_nothing_and_counts_nothing()
    {
        game = TestGame.AtHome(new TestPlayer(Level));
        var wheel = OpenFromHome();
        game.Click(wheel.lotteryWithAdBtn);
        // Closes the video before its end, so no reward is earned.
        game.CloseVideo();
        game.RunUntil(() => wheel.viewModel.Interaction);
        game.Run(1);
        // A rotation of exactly 0 shows that the dial never began to turn.
        Assert.Equal((0, 0f), (Lottery.WatchFreeSpinVideoTimesToday, wheel.viewModel.Rotation));
        Assert.Null(game.OpenWindow<RewardGetCommonWindow>());
    }

    [Fact]
    public void The_wheel_opens_by_itself_once_ever_and_never_after_the_player_opened_it()
    {
        game = TestGame.As(new TestPlayer(Level) { LotterySeen = false }, new GameSettings());
        var wheel = game.UntilShown<LotteryView>();
        game.Click(wheel.closeBtns[0]);
        game.UntilHome();
        game.RestartAt(Clock.Now.AddDays(2)).UntilHome();
        // Gives the home screen time to open the wheel again, if it were going to.
        game.Run(2);
        Assert.Null(game.OpenWindow<LotteryView>());
        // The count outlives the restart, which is what keeps the wheel from opening by itself a
        // second time.
        Assert.Equal(1, game.Root.WindowPopupCounter.GetPopupCount<LotteryView>());

        // One level below the gate the wheel neither shows on the home screen nor opens.
        game.Dispose();
        game = TestGame.AtHome(new TestPlayer(17));
        Assert.False(game.Home.centerView.Lottery.Visible);
        Assert.Equal(0, game.Root.WindowPopupCounter.GetPopupCount<LotteryView>());
    }

    [Theory]
    [InlineData("seven", "LotteryData.json: there are 7 prizes for 8 slots")]
    [InlineData("gap", "LotteryData.json, row 8: prize 9 stands where prize 8 should")]
    [InlineData("counts", "LotteryData.json, row 1: prize 1 has 1 counts for 2 rewards")]
    [InlineData("unknown", "LotteryData.json, row 1: prize 1 names item 99, which does not exist")]
    [InlineData("weightless", "LotteryData.json: every prize weighs 0")]
    [InlineData("placement", "AdData.json: there is no row for \"LotteryFreeSpin\"")]
    [InlineData("cap", "AdData.json, row 1: \"LotteryFreeSpin\" allows 0 videos a day")]
    public void A_table_that_cannot_serve_is_logged_by_file_and_row_and_the_wheel_stays_closed(string fault, string logged)
    {
        game = TestGame.As(new TestPlayer(Level));
        var lottery = Broken(fault, game.Root);

        // The faulty service refuses on both paths: it reports itself closed even at a sufficient
        // level, and a draw gives null instead of a prize.
        Assert.False(lottery.IsOpenLottery(Level));
        Assert.Null(lottery.GetRandomLotteryItemInfo(LotteryType.CostCoins));
        Assert.Contains(game.Log.Errors, line => line.Contains(logged));
    }

    [Fact]
    public void A_draw_without_a_prize_takes_no_coins_and_leaves_the_window_open_to_clicks()
    {
        game = TestGame.As(
            new TestPlayer(Level) { Coins = 600 },
            new GameSettings { Prepare = root => root.LotteryService = Broken("seven", root) });
        game.UntilHome();
        // Opened directly, since a wheel that reports itself closed is not to be reached from the
        // home screen.
        game.Root.UIManager.OpenLotteryWindow();
        var wheel = game.UntilShown<LotteryView>();
        game.RunUntil(() => wheel.viewModel.Interaction);

        // 600 coins would cover the 500, so the spin fails for want of a prize and not of money.
        game.Click(wheel.lotteryWithCoinsBtn);
        game.Run(1);
        Assert.Equal(600, game.Coins);
        Assert.True(wheel.viewModel.Interaction);
        game.Click(wheel.closeBtns[0]);
        game.UntilHidden<LotteryView>();
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1f, true)]
    [InlineData(2f, false)]
    [InlineData(Popup, false)]
    public void A_coin_spin_cut_by_a_crash_has_granted_its_prize_once_for_its_coins(float seconds, bool onDisk)
    {
        var wheel = OpenCoinWheel(new TestPlayer(Level) { Coins = 1_000 }, onDisk);
        game.Click(wheel.lotteryWithCoinsBtn);
        CutAfter(seconds);

        // Each prize is 100 coins and its position, so that a prize granted twice or not at all shows in the total.
        var won = game.Coins - (1_000 - MatchGameConst.LotteryCostCoins);
        Assert.InRange(won, CoinPrizeBase + 1, CoinPrizeBase + LotteryData.SlotCount);
        // Gives a late grant after the restart time to show; the total must stay the same and no
        // pop-up may come.
        game.Run(2);
        Assert.Equal(1_000 - MatchGameConst.LotteryCostCoins + won, game.Coins);
        Assert.Null(game.OpenWindow<RewardGetCommonWindow>());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(Popup)]
    public void A_video_spin_cut_by_a_crash_has_counted_its_video_and_granted_its_prize_once(float seconds)
    {
        var wheel = OpenCoinWheel(new TestPlayer(Level) { Coins = 1_000 });
        game.Click(wheel.lotteryWithAdBtn);
        game.FinishVideo();
        CutAfter(seconds);

        // A video spin costs nothing, so the whole gain over 1000 is the prize.
        Assert.InRange(game.Coins - 1_000, CoinPrizeBase + 1, CoinPrizeBase + LotteryData.SlotCount);
        Assert.Equal(1, Lottery.WatchFreeSpinVideoTimesToday);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_coin_bar_shows_the_charge_while_the_dial_turns_and_the_prize_once_its_pop_up_shows(bool crashes)
    {
        var wheel = OpenCoinWheel(new TestPlayer(Level) { Coins = 1_000 });
        var bar = game.Home.topView;
        game.Click(wheel.lotteryWithCoinsBtn);
        game.Run(0.5f);

        // The store holds the charge and the prize from the first frame; the bar tells only of the charge.
        var charged = 1_000 - MatchGameConst.LotteryCostCoins;
        // The charge leaves 500, so what the store holds above that is the prize already booked.
        var won = game.Coins - charged;
        Assert.InRange(won, CoinPrizeBase + 1, CoinPrizeBase + LotteryData.SlotCount);
        Assert.Equal($"{charged}", bar.CoinMenu_Count.Text);
        if (crashes)
        {
            // The crash takes away the spin that held the prize back from the bar, so the new home
            // screen shows the full amount at once.
            game.CrashAndRestart().UntilHome();
            Assert.Equal((charged + won, $"{charged + won}"), (game.Coins, game.Home.topView.CoinMenu_Count.Text));
            return;
        }

        // Two more seconds into the spin the bar must still hold the prize back.
        game.Run(2);
        Assert.Equal($"{charged}", bar.CoinMenu_Count.Text);
        game.UntilShown<RewardGetCommonWindow>(seconds: 30);
        Assert.Equal($"{charged + won}", bar.CoinMenu_Count.Text);
        game.CloseRewards();
        // Closing the pop-up adds nothing more; the prize reached the bar when the pop-up showed.
        Assert.Equal($"{charged + won}", bar.CoinMenu_Count.Text);
    }

    [Fact]
    public void Infinite_lives_won_on_a_video_spin_show_on_the_bar_with_the_pop_up_and_not_before()
    {
        // This table gives 30 of the infinite life item for each prize, so whichever slot is drawn
        // has the same effect.
        var wheel = OpenWheel(new TestPlayer(Level) { Lives = 3 }, "lives");
        var bar = game.Home.topView;
        game.Click(wheel.lotteryWithAdBtn);
        game.FinishVideo();
        game.Run(0.5f);

        // Booked already, while the bar still counts three lives and the time to the next one.
        Assert.True(game.Lives.Inifite);
        Assert.Equal((true, false, "3"), (bar.LifeMenu_Count.Node.Active, bar.LifeMenu_Infinite.Active, bar.LifeMenu_Count.Text));
        Assert.StartsWith(" 11:", bar.LifeMenu_Time.Text);

        game.UntilShown<RewardGetCommonWindow>(seconds: 30);
        Assert.Equal((false, true), (bar.LifeMenu_Count.Node.Active, bar.LifeMenu_Infinite.Active));
        // Infinite life has just begun to run down from thirty minutes.
        Assert.StartsWith(" 29:", bar.LifeMenu_Time.Text);
    }

    /// <summary>The slot whose centre is highest on the screen, where the pointer stands.</summary>
    private static int SlotUnderPointer(LotteryView wheel) =>
        wheel.lotteryItems.Index().MaxBy(slot => slot.Item.Node.WorldPosition.Y).Index;

    private static bool Rests(LotteryView wheel, int position)
    {
        // The remainder keeps its sign and can land just short of a full turn, so a difference
        // near 360 counts as rest too: 359.995 is 0.005 away.
        var off = (wheel.viewModel.Rotation - LotteryViewModel.RestingAngle(position)) % 360;
        return Math.Abs(off) < 0.01f || Math.Abs(Math.Abs(off) - 360) < 0.01f;
    }

    private static LotteryService Broken(string fault, GameStart root)
    {
        // Eight sound prizes of equal weight, each of item 1. A name that matches no case, such as
        // the empty one, leaves them as they are.
        var prizes = Enumerable.Range(1, 8).Select(id => (id, ids: "1", nums: $"{CoinPrizeBase + id}", weight: 1)).ToList();
        switch (fault)
        {
            case "seven":
                // Takes away the eighth prize, leaving seven for eight slots.
                prizes.RemoveAt(7);
                break;
            case "gap":
                // Keeps eight rows but breaks the run of ids at the last.
                prizes[7] = (9, "1", "10", 1);
                break;
            case "counts":
                // Two reward ids against a single count.
                prizes[0] = (1, "1|4", "10", 1);
                break;
            case "unknown":
                prizes[0] = (1, "99", "10", 1);
                break;
            case "weightless":
                // With every weight at 0 there is no total to draw from.
                prizes = [.. prizes.Select(prize => prize with { weight = 0 })];
                break;
            case "lives":
                prizes = [.. prizes.Select(prize => prize with { ids = $"{(int)KnapsackItemType.InfiniteLife}", nums = "30" })];
                break;
        }

        var table = new LotteryData();
        var rows = prizes.Select(prize => $$"""
            {"ID":{{prize.id}},"rewardID":"{{prize.ids}}","rewardNum":"{{prize.nums}}",
             "weights":{{prize.weight}},"rewardIcon":101}
            """);
        table.ReadRows("LotteryData.json", $"[{string.Join(',', rows)}]");
        var ads = new AdData();
        // These two faults lie in the video table instead: no row for the free spin, or one that
        // allows 0 videos a day. Otherwise the limit is three.
        ads.ReadRows("AdData.json", fault switch
        {
            "placement" => "[]",
            "cap" => """
                [{"VideoID":"LotteryFreeSpin","LevelLimit":18,"CdSeconds":900,"LocalTimesPerEachDay":0,"GlobalTimesPerEachDay":0}]
                """,
            _ => """
                [{"VideoID":"LotteryFreeSpin","LevelLimit":18,"CdSeconds":900,"LocalTimesPerEachDay":3,"GlobalTimesPerEachDay":3}]
                """,
        });
        // Uses the root's player and countdown but is not installed there; the caller decides
        // whether it replaces the root's own service.
        return new LotteryService(root.PlayerManager, root.CountdownService, ads, table, root.ItemTypeData);
    }

    /// <summary>The wheel with prizes of coins only, open over the home screen.</summary>
    private LotteryView OpenCoinWheel(TestPlayer player, bool onDisk = false) => OpenWheel(player, "", onDisk);

    /// <summary>The wheel on a table of <see cref="Broken"/>, open over the home screen.</summary>
    private LotteryView OpenWheel(TestPlayer player, string table, bool onDisk = false)
    {
        // The game is made without being started, so that the store file exists before StartAs
        // runs.
        game = TestGame.Empty();
        disk = onDisk ? new StoreFile() : null;
        game.StartAs(player, new GameSettings { Prepare = root => root.LotteryService = Broken(table, root) }).UntilHome();
        game.Root.UIManager.OpenLotteryWindow();
        var wheel = game.UntilShown<LotteryView>();
        // The window is on show before it accepts taps, so a click made earlier would do nothing.
        game.RunUntil(() => wheel.viewModel.Interaction);
        return wheel;
    }

    /// <summary>Kills the game that many seconds into a spin, or once its prize is on show, and starts it again.</summary>
    private void CutAfter(float seconds)
    {
        // The marker is passed on unchanged as a constant, so exact comparison of floats holds
        // here.
        if (seconds == Popup)
        {
            game.UntilShown<RewardGetCommonWindow>(seconds: 30);
        }
        else
        {
            game.Run(seconds);
            // Makes sure the cut falls inside the spin; with the prize already on show the case
            // would test something else.
            Assert.Null(game.OpenWindow<RewardGetCommonWindow>());
        }

        game.CrashAndRestart().UntilHome();
    }

    private LotteryView OpenFromHome()
    {
        game.SettleWindows();
        var button = game.Home.centerView.Lottery.mainButton;
        // The button can exist while something still covers it, so the click waits until it can be
        // reached.
        game.RunUntil(() => game.IsAtHome && HeadlessHost.IsReachable(button.Node));
        game.Click(button);
        var wheel = game.UntilShown<LotteryView>();
        game.RunUntil(() => wheel.viewModel.Interaction);
        return wheel;
    }

    private void VideoSpin(LotteryView wheel)
    {
        game.Click(wheel.lotteryWithAdBtn);
        game.FinishVideo();
        game.CloseRewards();
        // Returns when the wheel takes taps again, so calls can follow each other directly.
        game.RunUntil(() => wheel.viewModel.Interaction);
    }
}
