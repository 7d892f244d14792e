namespace Q.Framework.MatchGame;

/// <summary>An event that keeps points won in levels until the home screen flies them into its button.</summary>
public interface ILiveEventCollect
{
    bool IsOpenActivity { get; }

    /// <summary>Points wait to be flown in.</summary>
    bool IsHasUnReceiveTask { get; }

    /// <summary>Hands the pending points to the fly-in; 0 when there is nothing to fly. They stay saved until booked.</summary>
    int TargetCollection();
}
