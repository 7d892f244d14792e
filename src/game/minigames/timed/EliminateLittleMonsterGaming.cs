namespace EliminateModule;

/// <summary>The timed games' HUD: pieces land on the growing bar, and a clock raises an alarm in its last seconds.</summary>
public sealed class EliminateLittleMonsterGaming : EliminateCollectGaming
{
    private const float AlarmSeconds = 10;

    /// <summary>A piece aims this many pieces ahead of the fill.</summary>
    private const int LandingLead = 2;

    public required Node targetProgressStart;
    public required Node targetProgressEnd;
    public required Label countdownText;
    public required Image countdownImg;
    public required Node alarmGo;

    private EliminateLittleMonsterGameData gameData = null!;
    private bool isShowAlarm;
    private int shownSeconds = -1;

    protected override float ShowOffScale => 2;

    /// <summary>Minutes and seconds; hours are dropped, and a time that has run out is zero.</summary>
    public static string GetTimeFormat(int seconds) => $"{TimeSpan.FromSeconds(Math.Max(0, seconds)):mm\\:ss}";

    public void InitialGaming(EliminateLittleMonsterGameData run, Node targetTransform, Camera uiCamera)
    {
        gameData = run;
        SetTargetSite(targetTransform, uiCamera);
        ReStart();
    }

    public void ReStart()
    {
        InitialTargets(gameData.LevelData.targets);
        ShowTime(0, gameData.TotalCountDown);
        alarmGo.Active = isShowAlarm = false;
    }

    /// <summary>Pieces count from the moment they take off, so that each aims further along the bar.</summary>
    public void OnTargetFlyListener(int count) => curTargetNum = Math.Max(0, curTargetNum + count);

    public override Vector2 GetTargetPosition(EliminateItemType itemType)
    {
        var share = Math.Min((float)(curTargetNum + LandingLead) / totalTargetNum, 1);
        return OnBoard(Vector2.Lerp(targetProgressStart.WorldPosition, targetProgressEnd.WorldPosition, share));
    }

    public void SetCountdown(float curTime, float totalTime)
    {
        ShowTime(curTime, totalTime);
        if (totalTime - curTime <= AlarmSeconds && !isShowAlarm)
        {
            alarmGo.Active = isShowAlarm = true;
        }
    }

    public override Steps PlayWinAnim(Vector2 endPosition)
    {
        alarmGo.Active = false;
        yield return Wait.For(base.PlayWinAnim(endPosition));
    }

    public Steps PlayLoseAnim()
    {
        yield return Wait.Frame;
        alarmGo.Active = false;
    }

    private void ShowTime(float curTime, float totalTime)
    {
        countdownImg.FillAmount = 1 - curTime / totalTime;
        var seconds = (int)(totalTime - curTime);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            countdownText.Text = GetTimeFormat(seconds);
        }
    }
}
