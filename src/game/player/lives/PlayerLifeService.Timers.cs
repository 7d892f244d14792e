/*
 * Runs the refill of lives and the timed infinite lives as two countdowns over deadlines saved by
 * the player manager. The setters of Inifite and UnlimitInifite lead to DealWithLifeState, and the
 * setter of Life leads to DealNormalLifeState. These two methods assign the same properties in
 * turn, so they call each other until the state settles. A new deadline must therefore be saved
 * before the count changes.
 */
namespace Q.Framework.MatchGame;

// Which countdown runs, and what happens when it ends.
public sealed partial class PlayerLifeService
{
    private static readonly TimeSpan RecoveryTime = TimeSpan.FromMinutes(MatchGameConst.LIFERECOVER_OFFSETTIME);

    public CountdownInfo? LifeRecoveryCountdown { get; private set; }

    public CountdownInfo? LifeInifiteCountdown { get; private set; }

    public bool HasLifeRecovery => Now < LifeRecoveryNextDate;

    public bool HasLifeInifiteCountdown => Now < LifeInifiteNextDate;

    public DateTime LifeRecoveryNextDate
    {
        get => playerManager.GetPlayerNextLifeDeadline();
        set => playerManager.SetPlayerNextLifeDeadline(value);
    }

    public DateTime LifeInifiteNextDate
    {
        get => playerManager.GetPlayerInifiteLifeDeadline();
        set => playerManager.SetPlayerInifiteLifeDeadline(value);
    }

    public void StopDealNormalLifeTimeState()
    {
        LifeRecoveryCountdown?.Dispose();
        LifeRecoveryCountdown = null;
    }

    // The moment the lives are evaluated at: now, or when the level that the last run died in was last seen.
    private DateTime Now => standingAt is { } then && then < Clock.Now ? then : Clock.Now;

    private static void PublishTime(CountdownInfo countdown) =>
        EventManager.TriggerEvent(MatchEventConst.LifeTimeChangeEvent, countdown);

    private void DealWithLifeState()
    {
        LifeInifiteCountdown?.Dispose();
        LifeInifiteCountdown = null;
        if (unlimitInifite)
        {
            return;
        }

        if (!inifite)
        {
            // Assigning the saved count runs the setter, which resumes the refill now that
            // infinite lives are off.
            Life = playerManager.GetPlayerLife();
        }
        else if (HasLifeInifiteCountdown)
        {
            EventManager.TriggerEvent(MatchEventConst.LifeInifiteStateChangeEvent, true);
            ResetLifeInifiteCountdown();
        }
        else
        {
            // The period ended while no countdown ran. The setter clears the saved flag and enters
            // this method again, this time through the branch that reloads the lives.
            Inifite = false;
        }
    }

    private void ResetLifeInifiteCountdown()
    {
        LifeInifiteCountdown?.Dispose();
        LifeInifiteCountdown = GameStart.Instance.CountdownService.Start(LifeInifiteNextDate, PublishTime, _ => Inifite = false);
    }

    private void DealNormalLifeState()
    {
        if (!Inifite)
        {
            EventManager.TriggerEvent(MatchEventConst.LifeInifiteStateChangeEvent, false);
            EventManager.TriggerEvent(MatchEventConst.LifeNumChangeEvent, life);
        }

        // Rewards can lift the count above the maximum, hence the comparison with >= and not ==.
        if (Inifite || life >= CurMaxLifeNum)
        {
            StopDealNormalLifeTimeState();
        }
        else if (HasLifeRecovery)
        {
            DealNormalLifeTimeState(LifeRecoveryNextDate);
        }
        else
        {
            CatchUp();
        }
    }

    /// <summary>Grants the lives that fell due while no countdown ran. An unset deadline lies long enough ago for all.</summary>
    private void CatchUp()
    {
        var now = Now;
        var interval = (int)RecoveryTime.TotalSeconds;
        var elapsed = TimeUtil.ComputeDeltaTime(now, LifeRecoveryNextDate);
        // One life fell due at the deadline itself and one more for each full interval since. With
        // an interval of 1800 and 4000 seconds elapsed that is 2 + 1 = 3, capped at the room left.
        var gained = Math.Min(elapsed / interval + 1, CurMaxLifeNum - life);
        if (life + gained < CurMaxLifeNum)
        {
            // Keeps the part of the interval already served: 4000 % 1800 is 400, so the next life
            // is due in 1400 seconds. Without this deadline, ChangeLifeNum below would lead back
            // into CatchUp.
            LifeRecoveryNextDate = now.AddSeconds(interval - elapsed % interval);
        }

        ChangeLifeNum(gained, playerManager.GetPlayerLevel(), RecoveryReason);
    }

    private void DealNormalLifeTimeState(DateTime nextLifeDeadline)
    {
        StopDealNormalLifeTimeState();
        // Without a live root no countdown starts, but the saved deadline remains for a later
        // evaluation.
        if (GameStart.Instance is { Node.IsLive: true } root)
        {
            LifeRecoveryCountdown = root.CountdownService.Start(nextLifeDeadline, OnRecoveryTick, OnLifeRecovered);
        }
    }

    private void OnRecoveryTick(CountdownInfo countdown)
    {
        // A refill countdown can still be running when timed infinite lives begin. Both publish
        // through the same event, so the refill stays silent meanwhile.
        if (LifeInifiteCountdown is null)
        {
            PublishTime(countdown);
        }
    }

    private void OnLifeRecovered(CountdownInfo countdown)
    {
        // With a maximum of 5, going from 3 to 4 needs another deadline, and going from 4 to 5
        // does not. It is set before the life is added, because the setter would otherwise find
        // the old one expired and grant more through CatchUp.
        if (life + 1 < CurMaxLifeNum)
        {
            LifeRecoveryNextDate = Now + RecoveryTime;
        }

        ChangeLifeNum(1, playerManager.GetPlayerLevel(), RecoveryReason);
    }
}
