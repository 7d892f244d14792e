namespace Q.Framework.MatchGame;

/// <summary>A home-screen entry whose event flies points won in levels into it when the home screen opens.</summary>
public interface ILiveEventHomeCollect
{
    /// <summary>Each pass of the home screen's flow starts here, whatever is pending.</summary>
    void BeginFlow();

    /// <summary>The event is open and points wait.</summary>
    bool HasPending { get; }

    /// <summary>Takes the points and flies them in; the callback runs once, at once when there is nothing to fly.</summary>
    void Collect(Action onDone);
}
