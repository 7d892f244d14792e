/*
 * Pays the player by one named path at a time and compares the stored coins and lives with what
 * the screens show. Pay picks the method for the name; that method starts its own game in the
 * shared field, plays up to the closing of the pop-up and returns the coins expected. The test
 * then waits for flying coins to land, checks the store, the home bar and a newly opened shop.
 * OpenFromHome and PopupCoins carry the steps that many paths share.
 */
namespace Tallowmere.Game.Tests;

/// <summary>
/// Whatever path grants coins or lives, the home bar and the shop show the stored figures once its pop-up has closed.
/// </summary>
public sealed class GrantShownTests : IDisposable
{
    private const int Level = 40;
    private const int Start = 2_060;

    /// <summary>Long enough for coins handed over at a close to fly onto the bar.</summary>
    private const float Flight = DailyBonusFlowProcessor.HandOverDelay + 2;

    /// <summary>A Tuesday in the festival of the first half of May.</summary>
    private static readonly DateTime FestivalDay = new(2026, 5, 12, 15, 0, 0);

    /// <summary>A Monday, the first day of a piggy bank's week.</summary>
    private static readonly DateTime PiggyMonday = new(2027, 3, 1, 10, 0, 0);

    /// <summary>
    /// Scripted answers for the inbox path, which has to set them before its game starts.
    /// </summary>
    private readonly ScriptedServer server = new();
    private TestGame game = null!;
    /// <summary>
    /// Created by the star contest path and null for the rest.
    /// </summary>
    private RealServer? contest;

    public void Dispose()
    {
        // The game goes first, as it may still be talking to the contest server. It is null if a
        // path failed before starting one.
        game?.Dispose();
        contest?.Dispose();
    }

    /// <summary>
    /// Each name must match an arm of the switch in Pay; one without an arm throws.
    /// </summary>
    [Theory]
    [InlineData("sign-in")]
    [InlineData("sign-in doubled")]
    [InlineData("wheel for coins")]
    [InlineData("wheel for a video")]
    [InlineData("free coins")]
    [InlineData("shop video")]
    [InlineData("shop video doubled")]
    [InlineData("bundle")]
    [InlineData("piggy bank")]
    [InlineData("pass reward")]
    [InlineData("festival boxes")]
    [InlineData("island chest")]
    [InlineData("dive cash-out")]
    [InlineData("star contest")]
    [InlineData("free gift in a level")]
    [InlineData("inbox life")]
    [InlineData("last mini-game's endless lives")]
    public void What_a_path_grants_is_on_the_home_bar_and_in_the_shop_once_its_pop_up_has_closed(string path)
    {
        // Has to come first: until a path has run there is no game to look at.
        var expected = Pay(path);
        game.Run(Flight);

        Assert.Equal(expected, game.Coins);
        // The shop video paths end with the shop still open beneath the pop-up. Its bar is checked
        // as it stands, then it is closed to uncover the home bar and to let a shop be opened
        // afresh below.
        if (game.OpenWindow<ShopWindow>() is { } open)
        {
            AssertBar(open.topView);
            game.Click(open.closeButton);
            game.UntilHidden<ShopWindow>();
        }

        AssertBar(game.Home.topView);
        game.Root.UIManager.OpenShopWindow();
        AssertBar(game.UntilShown<ShopWindow>().topView);
    }

    /// <summary>
    /// Compares a bar with the store, not with the path's expected sum. During endless lives the
    /// bar's mark is checked and its life count is left out.
    /// </summary>
    private void AssertBar(MainMenuTopView bar)
    {
        Assert.Equal($"{game.Coins}", bar.CoinMenu_Count.Text);
        Assert.Equal(game.Lives.Inifite, bar.LifeMenu_Infinite.Active);
        if (!game.Lives.Inifite)
        {
            Assert.Equal($"{game.Lives.Life}", bar.LifeMenu_Count.Text);
        }
    }

    /// <summary>
    /// Grants by one path as a player does, up to the closing of its pop-up, and gives the coins it should leave.
    /// </summary>
    private int Pay(string path) => path switch
    {
        "sign-in" => SignIn(doubled: false),
        "sign-in doubled" => SignIn(doubled: true),
        "wheel for coins" => Wheel(video: false),
        "wheel for a video" => Wheel(video: true),
        "free coins" => FreeCoins(),
        "shop video" => ShopVideo(doubled: false),
        "shop video doubled" => ShopVideo(doubled: true),
        "bundle" => Bundle(),
        "piggy bank" => PiggyBank(),
        "pass reward" => PassReward(),
        "festival boxes" => FestivalBoxes(),
        "island chest" => IslandChest(),
        "dive cash-out" => DiveCashOut(),
        "star contest" => StarContest(),
        "free gift in a level" => FreeGift(),
        "inbox life" => InboxLife(),
        "last mini-game's endless lives" => EndlessLives(),
        _ => throw new ArgumentOutOfRangeException(nameof(path), path, null),
    };

    /// <summary>Day one's 100 coins, claimed from the home screen's button, which shows once a level has been played.</summary>
    private int SignIn(bool doubled)
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = Start });
        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        var result = game.WinLevel();
        game.RunUntil(() => result.continueButton.IsRunning);
        game.Click(result.continueButton);
        game.UntilHome();
        // Read after the level is won, so that whatever the win paid is part of the base and the
        // return adds just the sign-in's 100, or 200 when doubled.
        var before = game.Coins;
        var window = OpenFromHome<DailyBonusWindow>(game.Home.centerView.DailyBonus.mainButton);
        game.Click(window.continueBtn);
        game.RunUntil(() => window.rewardView.Visible && window.viewModel.Interaction, seconds: 5);
        if (doubled)
        {
            game.Click(window.rewardView.doubleBtn);
            game.FinishVideo();
            // The double button going away shows that the video has been counted; closing earlier
            // could leave with the single reward.
            game.RunUntil(() => !window.rewardView.DoubleBtnVisible);
        }

        game.RunUntil(() => window.rewardView.CloseBtnVisible, seconds: 5);
        game.Click(window.rewardView.closeBtn);
        game.UntilHidden<DailyBonusWindow>();
        return before + (doubled ? 200 : 100);
    }

    private int Wheel(bool video)
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = Start });
        var wheel = OpenFromHome<LotteryView>(game.Home.centerView.Lottery.mainButton);
        game.Click(video ? wheel.lotteryWithAdBtn : wheel.lotteryWithCoinsBtn);
        if (video)
        {
            game.FinishVideo();
        }

        // The pop-up shows the prize before costs, so a spin for coins takes its price off here.
        // The result can be negative when the prize is smaller than the price or holds no coins.
        var won = PopupCoins() - (video ? 0 : MatchGameConst.LotteryCostCoins);
        game.CloseRewards();
        return Start + won;
    }

    private int FreeCoins()
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = Start });
        var window = OpenFromHome<FreeCoinsWindow>(game.Home.centerView.FreeCoins.mainButton);
        game.Click(window.rewardEntries[0].freeButton);
        game.FinishVideo();
        // Read while the pop-up is up, as CloseRewards takes it away.
        var won = PopupCoins();
        game.CloseRewards();
        game.UntilHidden<FreeCoinsWindow>();
        return Start + won;
    }

    /// <summary>The shop's video, whose coins are granted while the shop stays open under their pop-up.</summary>
    private int ShopVideo(bool doubled)
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = Start });
        var shop = OpenFromHome<ShopWindow>(game.Home.topView.CoinMenu_AddBtn!);
        game.Click(shop.shopVideoItem.videoButton);
        game.FinishVideo();
        var reward = game.UntilShown<ShopVideoWindow>();
        game.RunUntil(() => reward.viewModel.Interaction);
        // The first video has earned the reward; a second one doubles it, while the other button
        // takes it as it is. Either way the sum comes from the constant, not from a pop-up.
        if (doubled)
        {
            game.Click(reward.videoButton);
            game.FinishVideo();
        }
        else
        {
            game.Click(reward.receiveButton);
        }

        game.CloseRewards();
        game.UntilHidden<ShopVideoWindow>();
        return Start + ((doubled ? 2 : 1) * MatchGameConst.ShopVideoCoinsNum);
    }

    private int Bundle()
    {
        // With the bundle not yet seen, its window opens by itself on the way home, so no button
        // is clicked to reach it.
        game = TestGame.As(new TestPlayer(Level) { Coins = Start, TimeBundleSeen = false }, new GameSettings());
        var window = game.UntilShown<TimeBundleWindow>();
        game.Click(window.ContinueBtn);
        game.ConfirmPurchase();
        var bought = PopupCoins();
        game.CloseRewards();
        game.UntilHidden<TimeBundleWindow>();
        game.UntilHome();
        return Start + bought;
    }

    private int PiggyBank()
    {
        game = TestGame.As(new TestPlayer(Level) { Coins = Start }, new GameSettings(), now: PiggyMonday);
        game.UntilHome();
        // The bank is filled through its service instead of by many wins: 499 coins are set
        // directly and one star then goes in by the usual route. What it pays is read from the
        // pop-up, so no total is assumed.
        game.Root.PiggyBankService.TestSetCollectCoinNum(499);
        game.Root.PiggyBankService.CollectStar(1);
        game.Root.UIManager.OpenPiggyBankWindow();
        var window = game.UntilShown<PiggyBankWindow>();
        game.RunUntil(() => window.viewModel.Interaction);
        game.Click(window.continueButton);
        var paid = PopupCoins();
        game.CloseRewards();
        game.UntilHidden<PiggyBankWindow>();
        return Start + paid;
    }

    /// <summary>
    /// The pass's first reward, claimed under its guide's hand; its coins fly from the card while the pass stays open.
    /// </summary>
    private int PassReward()
    {
        game = TestGame.As(new TestPlayer(Level) { Coins = Start, PassGuideSeen = false }, new GameSettings());
        var window = game.UntilShown<CandyPassWindow>();
        game.RunUntil(() => window.guidItemEntry.Visible && window.viewModel.Interaction, seconds: 10);
        // Taken from the task before the claim, because these coins fly straight from the card and
        // no reward pop-up lists them.
        var reward = game.Root.CandyPassService.PassTasks[0].FreeRewardPropNums[0];
        // Clicks a point on the screen and not the entry itself, so the click lands on whatever
        // the guide has placed there.
        game.ClickAt(HeadlessHost.ScreenPointOf(window.guidItemEntry.titleText.Node));
        // The rules open after the claim and cover the pass, so they are closed before its own
        // close button is used.
        game.Click(game.UntilShown<CandyPassRuleWindow>().continueBtn);
        game.UntilHidden<CandyPassRuleWindow>();
        game.Click(window.closeButton);
        game.UntilHidden<CandyPassWindow>();
        game.UntilHome();
        return Start + reward;
    }

    /// <summary>The day's free box, then the rest for a video; what they hold is drawn, so the store says what was won.</summary>
    private int FestivalBoxes()
    {
        game = TestGame.As(new TestPlayer(Level) { Coins = Start }, new GameSettings(), now: FestivalDay);
        var window = game.UntilShown<DailyVideoWindow>();
        game.RunUntil(() => window.viewModel.Interaction && window.boxEntrys.All(box => box.Visible));
        game.Run(1);
        game.Click(window.boxEntrys[0].clickBtn);
        // Both buttons appear once the free box has finished opening, which makes them the sign
        // that the video can be started.
        game.RunUntil(() => window.viewModel.Interaction && window.videoBtn.Node.Active && window.closeBtn.Node.Active);
        game.Click(window.videoBtn);
        game.FinishVideo();
        game.RunUntil(() => window.viewModel.Interaction && window.closeBtn.Node.Active);
        game.Click(window.closeBtn);
        game.UntilHidden<DailyVideoWindow>();
        game.UntilHome();
        // Since this is the store's own figure, the test's first comparison shows merely that the
        // coins no longer move after the close. The bars are what this path really checks.
        return game.Coins;
    }

    /// <summary>Points won fly into the island's button and open it on a reached chest of 150 coins.</summary>
    private int IslandChest()
    {
        var player = new TestPlayer(60)
        {
            Coins = Start,
            Edit = data =>
            {
                // Seven points wait to be collected, dated now so that they belong to the running
                // event; bringing them in on the way home is what opens the window.
                var island = data.userAdventureIslandData;
                (island.LastCollectTime, island.CollectTaskId, island.WinCollectNum) = (Clock.Now, 1, 7);
            },
        };
        game = TestGame.As(player, new GameSettings());
        var window = game.UntilShown<AdventureIslandWindow>();
        game.RunUntil(() => window.viewModel.Interaction);
        game.Click(window.continueBtn);
        var chest = PopupCoins();
        game.CloseRewards();
        game.UntilHidden<AdventureIslandWindow>();
        game.UntilHome();
        return Start + chest;
    }

    /// <summary>A free first dive, one chest that cannot fail, and the cash-out.</summary>
    private int DiveCashOut()
    {
        game = TestGame.AtHome(new TestPlayer(80) { Coins = Start });
        var entry = OpenFromHome<LuckyDiveOpenWindow>(game.Home.centerView.LuckyDiveButton.mainButton);
        game.RunUntil(() => entry.viewModel.Interaction);
        game.Click(entry.coinOpenButton);
        var window = game.UntilShown<LuckyDiveWindow>();
        game.RunUntil(() => window.viewModel.Interaction);
        // Overwrites the failure rates in place, so the draw has nothing to fail on. It must come
        // after the dive has opened, when the reward item exists, and before the chest is clicked.
        Array.Fill(game.Root.LuckyDiveService.ActivityRewardItem!.GetFailedRates(), 0);
        game.Click(window.boxEntry.boxButtons[0].openButton);
        // Gives the opening a moment to switch interaction off; otherwise the wait below could be
        // met at once by the state from before the click.
        game.Run(0.1f);
        game.RunUntil(() => window.viewModel.Interaction, seconds: 10);
        game.Click(window.getRewardBtn);
        var cashOut = game.UntilShown<LuckyDiveRewardWindow>();
        game.RunUntil(() => cashOut.viewModel.Interaction);
        game.Click(cashOut.getButton);
        var banked = PopupCoins();
        game.CloseRewards();
        game.UntilHidden<LuckyDiveWindow>();
        return Start + banked;
    }

    /// <summary>The first place of a contest its only player joined on Monday, paid on Thursday morning.</summary>
    private int StarContest()
    {
        contest = new RealServer();
        var monday = new DateTime(2026, 4, 13, 14, 0, 0);
        // The first game joins the contest and wins a level for its stars. It is disposed at the
        // end of the block, before the second game starts as the same player.
        using (var joined = TestGame.As(new TestPlayer(Level) { Edit = Named }, server: contest, now: monday))
        {
            joined.EnterLevel(joined.Player.GetPlayerLevel(), TestGame.OneMoveLevel).WinLevel();
            joined.Run(1);
            joined.RestartAt(Clock.Now.AddMinutes(1));
        }

        // What the server kept is the link between the two games: level, rank data and record
        // version are carried over into the new player, so that the save agrees with the server
        // when the contest is paid.
        var cloud = contest.RecordOf("test-device-1")!;
        var player = new TestPlayer(cloud.playerLevel)
        {
            Coins = Start,
            Edit = data =>
            {
                Named(data);
                data.userStarRankData = cloud.userStarRankData;
            },
            Step = contest.VersionOf("test-device-1"),
        };
        game = TestGame.As(player, new GameSettings(), contest, now: new DateTime(2026, 4, 16, 9, 0, 0));
        var window = game.UntilShown<StarRankRewardWindow>();
        game.RunUntil(() => window.viewModel.Interaction);
        game.Click(window.continueBtn);
        var paid = PopupCoins();
        game.CloseRewards();
        game.UntilHidden<StarRankRewardWindow>();
        return Start + paid;

        // Both games need the same nickname and picture, as each starts from fresh player data.
        static void Named(PlayerData data) => (data.userNick, data.userHeadUrl) = ("Ann", "3");
    }

    /// <summary>The gift that opens in a level, paid where its marker stops; its coins are on the bar back home.</summary>
    private int FreeGift()
    {
        game = TestGame.As(new TestPlayer(31) { Coins = Start });
        game.Restart(TimeSpan.FromDays(1)).Restart(TimeSpan.FromDays(1));
        game.EnterLevel(31, TestGame.OneMoveLevel).UntilPlayable();
        game.RunUntil(() =>
        {
            // The condition does the work here: it reports a special piece again and again until
            // the service holds a present, so the test does not depend on the first report giving
            // one.
            game.Root.FreeToolService.OnSpecialCreate(new Vector2(-3, 3));
            return game.Root.FreeToolService.HavePresent;
        });
        game.Tap(0, 0);
        game.RunUntil(() => game.OpenWindow<FreeGiftsWindow>() is not null, seconds: 90);
        // Runs the window's command directly instead of clicking its button; the marker stops
        // there and the pop-up says what it was worth.
        game.OpenWindow<FreeGiftsWindow>()!.viewModel.GetCommand.Execute(null);
        game.FinishVideo();
        var gift = PopupCoins();
        game.CloseRewards();
        var result = game.UntilReady<SuccessWindow>();
        // The level's own coins, told apart from the gift. If the gift were 50 and the store stood
        // at 2,150, the win would have paid 2,150 - 2,060 - 50 = 40.
        var won = game.Coins - Start - gift;
        game.RunUntil(() => result.continueButton.IsRunning);
        game.Click(result.continueButton);

        // The days skipped to bring the gift back bring the sign-in's window too.
        var signIn = game.UntilShown<DailyBonusWindow>();
        game.RunUntil(() => signIn.viewModel.Interaction, seconds: 5);
        game.Click(signIn.closeBtn);
        game.UntilHome();
        return Start + gift + won;
    }

    /// <summary>A life a team-mate sent, claimed from the inbox over two lives.</summary>
    private int InboxLife()
    {
        server.Answer(MatchGameConst.QueryUserEmailWebURL, """{"code":1,"data":[{"id":"a","category":6}]}""");
        server.Answer(MatchGameConst.CompleteUserEmailWebURL, """{"code":1}""");
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = Start, Lives = 2 }, server);
        game.Root.UIManager.OpenInBoxWindow(null);
        var inbox = game.UntilShown<InBoxWindow>();
        game.Run(0.5f);
        game.Click(inbox.listView.content.Children[0].Get<InBoxEmailItem>()!.getButton);
        // From here on the inbox is empty, so a later query cannot bring the claimed message back.
        server.Answer(MatchGameConst.QueryUserEmailWebURL, """{"code":1,"data":[]}""");
        game.Run(1);
        // The window may have closed by itself once its last message was gone, so it is closed
        // here just when it is still open.
        if (game.OpenWindow<InBoxWindow>() is not null)
        {
            game.Click(inbox.closeBtn);
            game.UntilHidden<InBoxWindow>();
        }

        // Two lives and the one sent make three. Coins are untouched, hence the plain Start.
        Assert.Equal(3, game.Lives.Life);
        return Start;
    }

    /// <summary>The sixth mini-game, won from the home screen's entry, pays endless lives instead of coins.</summary>
    private int EndlessLives()
    {
        const int LastGame = 6;
        game = TestGame.AtHome(
            new TestPlayer(81) { Coins = Start, Edit = data => data.userLevelData.miniGameLevel = LastGame - 1 });
        var entry = OpenFromHome<MiniGameLevelWindow>(game.Home.centerView.MiniGame.mainButton);
        game.Click(entry.playButton);
        game.UntilInLevel();
        var won = game.TapSteadily().UntilShown<MiniGameSuccessWindow>(seconds: 30);
        game.RunUntil(() => won.viewModel.Interaction);
        game.Click(won.closeButtons[0]);
        game.UntilHome();
        // Makes sure that the bar is then checked for its endless mark and not for a number.
        Assert.True(game.Lives.Inifite);
        return Start;
    }

    /// <summary>
    /// Opens a window from a home button as soon as nothing covers that button. Pop-ups of the
    /// arrival are settled first, since a click would otherwise land on them.
    /// </summary>
    private T OpenFromHome<T>(Button button)
        where T : Window
    {
        game.SettleWindows();
        game.RunUntil(() => game.IsAtHome && HeadlessHost.IsReachable(button.Node));
        game.Click(button);
        var window = game.UntilShown<T>();
        // Waits while the window's view model refuses input. A window whose data context is of
        // another type passes at once.
        game.RunUntil(() => window.DataContext is not WindowViewModel { Interaction: false }, seconds: 5);
        return window;
    }

    /// <summary>The coins in the reward pop-up, once it shows.</summary>
    private int PopupCoins() => game.UntilShown<RewardGetCommonWindow>(seconds: 30).viewModel.RewardDatas
        .Where(reward => reward.item.KnapsackItemType == KnapsackItemType.Coin).Sum(reward => reward.num);
}
