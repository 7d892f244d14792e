namespace Q.Framework.MatchGame;

/// <summary>The one-second tick of every feature countdown. It runs only while there is one.</summary>
public sealed class CountdownService
{
    private readonly List<CountdownInfo> countdownInfos = [];
    private readonly List<CountdownInfo> removeList = [];
    private readonly Wait waitForSeconds = Wait.Seconds(1);
    private bool isOpenCountdown;

    /// <summary>The countdown is paused: give it its actions, then run it.</summary>
    public CountdownInfo CreateInstance(DateTime endTime)
    {
        var countdown = new CountdownInfo(endTime);
        countdownInfos.Add(countdown);
        if (!isOpenCountdown)
        {
            Routines.Start(startCountdownCor());
        }

        return countdown;
    }

    /// <summary>Creates a countdown with its actions and runs it.</summary>
    public CountdownInfo Start(DateTime endTime, Action<CountdownInfo>? onTick, Action<CountdownInfo>? onComplete)
    {
        var countdown = CreateInstance(endTime);
        countdown.CountdownAction = onTick;
        countdown.CountdownCompleteAction = onComplete;
        countdown.Run();
        return countdown;
    }

    private Steps startCountdownCor()
    {
        isOpenCountdown = true;
        while (countdownInfos.Count > 0)
        {
            // Actions may create countdowns, which are visited in the same pass but complete at the earliest on the next:
            // a completion that starts a countdown already due must not run again within this pass, or it never ends.
            var startedBefore = countdownInfos.Count;
            for (var i = 0; i < countdownInfos.Count; i++)
            {
                Tick(countdownInfos[i], i < startedBefore);
            }

            countdownInfos.RemoveAll(removeList.Contains);
            removeList.Clear();
            yield return waitForSeconds;
        }

        isOpenCountdown = false;
    }

    private void Tick(CountdownInfo countdown, bool mayComplete)
    {
        if (countdown.IsDispose)
        {
            removeList.Add(countdown);
        }
        else if (!countdown.IsPause)
        {
            countdown.Update();
            Log.Guard(() => countdown.CountdownAction?.Invoke(countdown));
            if (mayComplete && countdown.IsCompleted)
            {
                Log.Guard(() => countdown.CountdownCompleteAction?.Invoke(countdown));
                removeList.Add(countdown);
            }
        }
    }
}
