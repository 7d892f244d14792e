namespace Tallowmere.Game.Tests;

public sealed class LiveEventRollTests : IDisposable
{
    private TestGame game = null!;

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(9)]
    [InlineData(30)]
    public void An_end_left_days_behind_is_looked_at_once_and_a_later_win_starts_a_week_that_rolls_over_as_before(int days)
    {
        game = TestGame.WithServices();
        var live = new WinWeekEvent(game.Player, game.Root.CountdownService);
        live.InitialActivity(-1);
        live.CountWin();
        var states = 0;
        using var listener = live.Listen(onState: _ => states++);

        game.Skip(TimeSpan.FromDays(days));
        game.Run(5);
        Assert.Equal((2, 1), (live.Evaluations, states));
        Assert.Empty(game.Log.Errors);

        // The next win begins a week; its end is evaluated in its last second and once more when the next has begun.
        live.CountWin();
        game.RunAcross(live.ActivityEndDateTime);
        Assert.Equal((4, 4), (live.Evaluations, states));
        Assert.True(live.IsOpenActivity);
    }
}
