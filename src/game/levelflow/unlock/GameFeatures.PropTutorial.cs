/*
 * Registers the prop tutorial as a feature whose flow step creates a PropTutoralProcessor.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature PropTutorial { get; } = Add(new()
    {
        Key = GameFeatureKey.PropTutorial,
        FlowStep = new(FlowPosition.PropTutorial, () => new PropTutoralProcessor()),
    });
}
