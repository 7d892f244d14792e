/*
 * Checks that features and their flow steps are in order, and that GameFeatures.Check stops on a
 * key or place used twice.
 */
namespace Tallowmere.Game.Tests;

public class GameFeaturesTests
{
    [Fact]
    public void Features_come_in_the_order_of_their_keys_and_their_steps_in_the_order_of_their_places()
    {
        Assert.Equal(GameFeatures.All.OrderBy(feature => feature.Key), GameFeatures.All);
        var places = GameFeatures.FlowSteps.Select(step => step.Position).ToArray();
        Assert.Equal(places.Order(), places);
        // Sorted order alone would still allow a step after the level window, which has to come
        // last.
        Assert.Equal(FlowPosition.LevelWindow, places[^1]);
    }

    [Theory]
    [InlineData(GameFeatureKey.Lottery, FlowPosition.Lottery, "feature Lottery")]
    [InlineData(GameFeatureKey.FreeCoins, FlowPosition.LevelWindow, "flow place LevelWindow")]
    public void A_key_or_a_flow_place_taken_twice_stops_the_game(GameFeatureKey key, FlowPosition place, string taken)
    {
        // The third feature makes the clash. In the first case both its key and its place are
        // taken, and the message must name the key; in the second only the place is.
        GameFeature[] features =
        [
            new() { Key = GameFeatureKey.Lottery, FlowStep = new(FlowPosition.Lottery, () => null!) },
            new() { Key = GameFeatureKey.LevelWindow, FlowStep = new(FlowPosition.LevelWindow, () => null!) },
            new() { Key = key, FlowStep = new(place, () => null!) },
        ];

        Assert.Contains(taken, Assert.Throws<InvalidOperationException>(() => GameFeatures.Check(features)).Message);
    }
}
