namespace Q.Framework.MatchGame;

/// <summary>The ladder after two videos.</summary>
public sealed class VideoStepNextWindow : VideoLadderWindow<VideoStepNextViewModel>;
