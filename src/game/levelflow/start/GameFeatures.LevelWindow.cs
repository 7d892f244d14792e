/*
 * Registers the level start pop-up as a flow step, whose processor a factory makes.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature LevelWindow { get; } = Add(new()
    {
        Key = GameFeatureKey.LevelWindow,
        FlowStep = new(FlowPosition.LevelWindow, () => new LevelFlowProcessor()),
    });
}
