/*
 * Tests the piggy bank: stars won above a level's best wait as pending, TargetCollection turns
 * them into coins, and GetReward pays the coins out and empties the bank. Each test starts a game
 * on the same Monday at 10:00, then drives the service directly or through its window and reads
 * the outcome from Record. The clock matters as much as the coins, because the bank pays inside a
 * seven-day week, closes at its end and waits for midnight after a pay-out.
 */
namespace Tallowmere.Game.Tests;

public sealed class PiggyBankTests : IDisposable
{
    private static readonly DateTime Monday = new(2027, 3, 1, 10, 0, 0);

    private TestGame game = null!;

    private PiggyBankService Bank => game.Root.PiggyBankService;

    private PlayerPiggyBankData Record => game.Player.PlayerData.userPiggyBank;

    /// <summary>
    /// The null check covers a test that fails before its game is made; without it a second failure
    /// here would cloud the first.
    /// </summary>
    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_new_player_has_no_week_and_wins_leave_the_record_as_it_was()
    {
        game = TestGame.As(new TestPlayer(40), new GameSettings(), now: Monday);
        var before = PlayerPiggyBankData.ToPiggyBankString(Record);

        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        game.WinLevel();
        Bank.GameWinCalculate(45, 3);

        Assert.False(Bank.IsOpenActivity);
        Assert.Equal(before, PlayerPiggyBankData.ToPiggyBankString(Record));
    }

    [Fact]
    public void The_start_level_opens_a_week_whose_stars_over_the_best_fill_the_bank_up_to_its_top()
    {
        game = TestGame.As(new TestPlayer(40), now: Monday);

        Bank.GameWinCalculate(MatchGameConst.PiggyBankStartLevel, 3);

        Assert.True(Bank.IsOpenActivity);
        // The week runs seven days from the win that opens it; the tolerance takes up the moments
        // the game has run since Monday was set.
        Assert.Equal(Monday.AddDays(7), Record.EndDateTime, TimeSpan.FromSeconds(1));
        Assert.Equal((3, 0), (Record.WinCollectNum, Record.CollectCoinNum));

        // A replay that beats nothing replaces what was pending.
        game.Player.PlayerData.userLevelScore.levelWinStarNum[4] = 3;
        // A level's best sits at index level - 1, so level 5 is measured against the 3 just set at
        // index 4: 2 stars beat nothing, and the pending 3 becomes 0.
        Bank.GameWinCalculate(5, 2);
        Assert.Equal(0, Record.WinCollectNum);
        Assert.False(Bank.TargetCollection());

        game.Player.PlayerData.userLevelScore.levelWinStarNum[5] = 0;
        Bank.GameWinCalculate(6, 3);
        Assert.True(Bank.TargetCollection());
        // 3 stars at 15 coins each give 45, and the pending count returns to 0 so that the same
        // stars are not turned in twice.
        Assert.Equal((0, 45), (Record.WinCollectNum, Record.CollectCoinNum));

        // 50 stars add 750 to the 45, giving 795. One more would make 810, which is cut to 800,
        // and the star after that changes nothing.
        Bank.CollectStar(50);
        Assert.Equal(795, Bank.CurrentCollectionTargetNum);
        Bank.CollectStar(1);
        Bank.CollectStar(1);
        Assert.Equal((800, 800), (Bank.CurrentCollectionTargetNum, Record.CollectCoinNum));
    }

    [Theory]
    [InlineData(499, 0)]
    [InlineData(500, 500)]
    [InlineData(800, 800)]
    public void The_bank_pays_out_from_its_floor_and_then_waits_for_midnight(int coins, int paid)
    {
        game = TestGame.As(new TestPlayer(40), now: Monday);
        Bank.TestSetCollectCoinNum(coins);

        Assert.Equal(paid, Bank.GetReward());
        Assert.Equal(paid == 0, Bank.IsOpenActivity);
        if (paid > 0)
        {
            // The next week is stored ahead in whole dates: paid on Monday at 10:00, it starts on
            // Tuesday at 00:00 and ends seven days later.
            Assert.Equal(
                (0, Monday.Date.AddDays(1), Monday.Date.AddDays(8)),
                (Record.CollectCoinNum, Record.StartDateTime, Record.EndDateTime));
        }
    }

    [Fact]
    public void After_a_pay_out_the_next_week_opens_with_the_first_win_after_midnight_or_with_a_start_after_it()
    {
        game = TestGame.As(new TestPlayer(40), now: Monday);
        Bank.TestSetCollectCoinNum(600);
        Bank.GetReward();

        // Before midnight a win does not open it; across midnight the first win does, for a week from then.
        Bank.GameWinCalculate(45, 3);
        Assert.False(Bank.IsOpenActivity);
        game.RunAcross(game.NextMidnight.AddHours(8));
        Assert.False(Bank.IsOpenActivity);
        Bank.GameWinCalculate(45, 3);
        Assert.True(Bank.IsOpenActivity);
        // Counted from this win on Tuesday morning, not from the midnight start that the pay-out
        // stored.
        Assert.Equal(Clock.Now.AddDays(7), Bank.ActivityEndDateTime, TimeSpan.FromSeconds(1));
        Assert.Equal(3, Record.WinCollectNum);

        // A restart within the week keeps its bank and its end.
        Bank.TargetCollection();
        var end = Bank.ActivityEndDateTime;
        game.RestartAt(Clock.Now.AddDays(2));
        Assert.True(Bank.IsOpenActivity);
        Assert.Equal((45, end), (Bank.CurrentCollectionTargetNum, Bank.ActivityEndDateTime));
    }

    [Fact]
    public void At_the_week_s_end_the_bank_closes_while_the_game_runs_and_its_coins_cannot_be_paid()
    {
        game = TestGame.As(new TestPlayer(40), now: Monday);
        // 700 is above the floor of 500, so the pay-out of 0 below must come from the closed week.
        Bank.TestSetCollectCoinNum(700);
        var changes = 0;
        Bank.ActivityStateChanged += _ => changes++;

        game.RunAcross(Monday.AddDays(7).AddSeconds(2));

        Assert.False(Bank.IsOpenActivity);
        Assert.True(changes > 0);
        // The tuple is evaluated from left to right, so the coins are read before GetReward runs.
        Assert.Equal((700, 0), (Record.CollectCoinNum, Bank.GetReward()));
        game.RestartAt(Clock.Now.AddHours(1));
        Assert.False(Bank.IsOpenActivity);
    }

    [Fact]
    public void The_window_empties_a_full_enough_bank_into_the_coins_and_only_closes_below_the_floor()
    {
        game = TestGame.As(new TestPlayer(40), new GameSettings(), now: Monday);
        game.UntilHome();
        game.Root.UIManager.OpenPiggyBankWindow();
        game.Run(1);
        var window = game.OpenWindow<PiggyBankWindow>()!;
        Assert.Equal(("0", "Finish"), (window.currentText.Text, window.countdownText.Text));

        game.Click(window.closeButton);
        game.Run(1);
        Bank.TestSetCollectCoinNum(499);
        game.Root.UIManager.OpenPiggyBankWindow();
        game.Run(1);
        Assert.Equal(499 / 800f, window.progressImage.FillAmount, 3);
        // The week has only just begun: a little under seven days are left, of which six are
        // whole.
        Assert.Equal("6day", window.countdownText.Text);
        var coins = game.Coins;
        game.Click(window.continueButton);
        game.Run(1);
        Assert.Null(game.OpenWindow<PiggyBankWindow>());
        Assert.Equal((coins, 499), (game.Coins, Bank.CurrentCollectionTargetNum));

        // One star lifts 499 by 15 to 514, past the floor, so the button that only closed the
        // window before now pays.
        Bank.CollectStar(1);
        game.Root.UIManager.OpenPiggyBankWindow();
        game.Run(1);
        Assert.True(window.readyTag.Active);
        game.Click(window.continueButton);
        game.ClickExpectingNothing(window.continueButton);
        game.UntilShown<RewardGetCommonWindow>();
        Assert.Equal(coins + 514, game.Coins);
        Assert.Equal((0, false), (Record.CollectCoinNum, Bank.IsOpenActivity));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pay_out_cut_by_a_crash_keeps_its_coins_once_and_the_bank_empty(bool shown)
    {
        game = TestGame.As(new TestPlayer(40), new GameSettings(), now: Monday);
        game.UntilHome();
        Bank.TestSetCollectCoinNum(499);
        Bank.CollectStar(1);
        game.Root.UIManager.OpenPiggyBankWindow();
        game.Run(1);
        var window = game.OpenWindow<PiggyBankWindow>()!;
        var coins = game.Coins;
        game.Click(window.continueButton);
        game.ClickExpectingNothing(window.continueButton);
        // Without this wait the crash follows the click directly; with it the reward window is
        // already up. Both must end alike, so the pay-out has to be saved by the click and not by
        // the window.
        if (shown)
        {
            game.UntilShown<RewardGetCommonWindow>();
        }

        game.CrashAndRestart().UntilHome();
        game.Run(1);

        Assert.Equal((coins + 514, 0), (game.Coins, Record.CollectCoinNum));
    }
}
