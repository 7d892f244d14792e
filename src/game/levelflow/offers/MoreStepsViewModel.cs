namespace Q.Framework.MatchGame;

/// <summary>Extra moves for a video, for a player who keeps retrying one level.</summary>
public sealed class MoreStepsViewModel()
    : VideoOfferViewModel<MoreStepsViewModel>(AdPlacement.AddStep, titleId: 851, targetId: 852, buttonId: 853)
{
    public bool IsCanAddSteps => IsWatchVideo;
}
