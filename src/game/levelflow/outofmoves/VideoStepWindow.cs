namespace Q.Framework.MatchGame;

/// <summary>The ladder after one video.</summary>
public sealed class VideoStepWindow : VideoLadderWindow<VideoStepViewModel>;
