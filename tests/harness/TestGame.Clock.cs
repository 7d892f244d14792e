namespace Tallowmere.Harness;

// Dated rules as a player meets them: the clock runs across a moment while the game plays, or the game is away past it.
public sealed partial class TestGame
{
    /// <summary>Long enough for the one-second countdowns to tick on both sides of a moment.</summary>
    private const float CrossingSeconds = 3;

    /// <summary>The first moment of the next calendar month.</summary>
    public DateTime NextMonth => new DateTime(Clock.Now.Year, Clock.Now.Month, 1).AddMonths(1);

    /// <summary>The next midnight.</summary>
    public DateTime NextMidnight => Clock.Now.Date.AddDays(1);

    /// <summary>
    /// Skips to a little before the moment and plays on until a little after it, countdowns ticking throughout.
    /// </summary>
    public TestGame RunAcross(DateTime moment)
    {
        var lead = TimeSpan.FromSeconds(CrossingSeconds);
        if (moment - lead > Clock.Now)
        {
            Skip(moment - lead - Clock.Now);
        }

        Run(2 * CrossingSeconds);
        return this;
    }

    /// <summary>Closes the game, lets the clock reach the moment and starts it again on the same profile.</summary>
    public TestGame RestartAt(DateTime moment) => Restart(moment > Clock.Now ? moment - Clock.Now : TimeSpan.Zero);

    /// <summary>Closes the game and starts it again on the same profile with the device's clock set to the moment, as a
    /// player sets it ahead or back.</summary>
    public TestGame RestartWithClockAt(DateTime moment)
    {
        Stage.Stop();
        Clock.Now = moment;
        return StartAgain(TimeSpan.Zero);
    }
}
