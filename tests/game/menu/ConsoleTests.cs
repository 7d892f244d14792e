/*
 * Works the in-game console as a tester would. The constructor opens the settings, taps the title
 * ten times and enters the code, so each test starts with the console unlocked; Enter then clicks
 * a field, types and commits with the Enter key.
 */
namespace Tallowmere.Game.Tests;

public sealed class ConsoleTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(new TestPlayer(Level: 30) { Coins = 100 });
    private readonly ControlWindow console;

    public ConsoleTests()
    {
        game.Click(game.Home.topView.SetBtn!);
        var title = game.UntilShown<SettingWindow>().titleText;
        for (var tap = 0; tap < 10; tap++)
        {
            game.Click(title);
        }

        console = game.UntilShown<ControlWindow>();
        Enter(console.psdInputField, "305172");
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(" 25 ", 125)]
    [InlineData("0", 100)]
    [InlineData("many", 100)]
    [InlineData("2147483647", int.MaxValue)]
    public void Only_a_positive_number_adds_coins_and_lives_and_sums_never_wrap(string text, int coins)
    {
        Enter(console.Fields["Add coins"], text);
        Enter(console.Fields["Add lives"], text);
        // Coins start at 100 and lives at 5, hence the 95 between them: adding 25 gives 125 and
        // 30. The largest int stops both sums at int.MaxValue.
        Assert.Equal((coins, coins == int.MaxValue ? coins : coins - 95), (game.Coins, game.Lives.Life));
    }

    [Fact]
    public void Remote_settings_change_only_in_local_mode()
    {
        var before = game.Player.GetIntervalTime();
        Enter(console.Fields["Interval_Time"], "777");
        Assert.Equal(before, game.Player.GetIntervalTime());

        console.Toggles["Local mode"].OnClick();
        // Types nothing new: the 777 that shows comes from the first entry, which had no effect
        // before local mode was on.
        Enter(console.Fields["Interval_Time"], "");
        Assert.Contains("Interval_Time：777", game.Texts());
    }

    [Fact]
    public void A_jump_ahead_closes_the_console_which_then_asks_for_the_code_again()
    {
        Enter(console.Fields["Go to level"], "90");
        game.UntilHome();
        Assert.Equal("90", game.Home.bottomView.ChapterText.Text);

        game.Root.UIManager.OpenControlWindow();
        // One digit off, so the console stays locked.
        Enter(game.UntilShown<ControlWindow>().psdInputField, "305173");
        Assert.False(console.encryptionGo.Active);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("305172"));
    }

    private void Enter(TextField field, string text)
    {
        game.Click(field);
        game.Type(text);
        game.Press(EditKey.Enter);
    }
}
