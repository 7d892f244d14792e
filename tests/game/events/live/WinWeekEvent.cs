namespace Tallowmere.Game.Tests;

/// <summary>
/// An event whose week begins with a counted win and is never moved otherwise, so a jump of the clock leaves its end far
/// behind while it stays open. It gives up after a bounded number of evaluations, so a roll-over that does not settle
/// fails a test instead of hanging it.
/// </summary>
public sealed class WinWeekEvent(PlayerManager playerManager, CountdownService countdownService)
    : LiveEventService<WinWeekEvent>(playerManager, countdownService)
{
    private const int EvaluationLimit = 50;

    public int Evaluations { get; private set; }

    public override void InitialActivity(int level)
    {
        if (++Evaluations > EvaluationLimit)
        {
            throw new InvalidOperationException($"{Evaluations} evaluations: the roll-over does not settle");
        }

        isOpenActivity = true;
    }

    /// <summary>The win hook: the week runs from today to the last second of the seventh day.</summary>
    public void CountWin() => ActivityEndDateTime = Clock.Now.Date.AddDays(7).AddSeconds(-1);
}
