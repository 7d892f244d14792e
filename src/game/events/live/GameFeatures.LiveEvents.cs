namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    /// <summary>What the live events share on the home screen: the fly-in of points won in levels.</summary>
    public static GameFeature LiveEvents { get; } = Add(new()
    {
        Key = GameFeatureKey.LiveEvents,
        FlowStep = new(FlowPosition.CollectAnimations, () => new MainMenuCollectProcessor()),
    });
}
