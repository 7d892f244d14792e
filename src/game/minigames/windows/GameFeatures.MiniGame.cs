/*
 * Registers the mini-game feature, with a factory that makes its home entry.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature MiniGame { get; } = Add(new()
    {
        Key = GameFeatureKey.MiniGame,
        HomeEntry = () => new MiniGameHomeEntry(),
    });
}
