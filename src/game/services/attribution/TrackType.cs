namespace Q.Framework.MatchGame.TrackEvent;

/// <summary>How often an attribution token may be sent.</summary>
public enum TrackType
{
    Once = 0,
    Repeat = 1,
    RepeatForDays = 2,
}
