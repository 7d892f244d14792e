namespace Q.Framework.MatchGame;

/// <summary>One countdown to a wall-clock time. It does nothing until <see cref="Run"/>.</summary>
public sealed class CountdownInfo(DateTime endTime)
{
    public DateTime EndTime { get; set; } = endTime;

    /// <summary>As of the last update; zero or less on the completing tick.</summary>
    public TimeSpan RemainTimeSpan { get; private set; }

    public bool IsPause { get; private set; } = true;

    public bool IsDispose { get; private set; }

    public bool IsCompleted => Clock.Now >= EndTime;

    public Action<CountdownInfo>? CountdownAction { get; set; }

    public Action<CountdownInfo>? CountdownCompleteAction { get; set; }

    public void Run()
    {
        IsPause = false;
        Update();
    }

    public void Pause() => IsPause = true;

    public void Update() => RemainTimeSpan = EndTime - Clock.Now;

    /// <summary>The service drops the countdown at its next tick, without any action.</summary>
    public void Dispose() => IsDispose = true;
}
