/*
 * Checks how the rule picks random tiles: the factor for a difficulty curve, the colour behind a
 * placeholder, and the weights once difficulty has scaled them. The random tests draw 4000 times
 * and compare the shares with the expected odds. Chance is seeded in the constructor, which xUnit
 * runs for each case, so the draws repeat from run to run.
 */
using static EliminateModule.EliminateDifficultyType;
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class DrawTests
{
    private const int Draws = 4000;

    private readonly EliminateRule rule = new EliminateRule().InitialRule(true);

    public DrawTests() => Chance.Seed(1);

    /// <summary>
    /// Pairs of close degrees pin a threshold: for IncreaseDifficulty03 the factor is 0.6 at 2.4
    /// but 1 at 2.5. The curve needn't run one way, as it drops to 0.3 at 1.5 and is back at 1 by
    /// 0.9.
    /// </summary>
    [Theory]
    [InlineData(Normal, 0.5f, 1)]
    [InlineData(ReduceDifficulty02, 0.8f, 2)]
    [InlineData(ReduceDifficulty02, 0.75f, 1.6f)]
    [InlineData(ReduceDifficulty02, 0.3f, 1)]
    [InlineData(ReduceDifficulty02, 0, 0.6f)]
    [InlineData(GlobalReduceDifficulty01, 1.5f, 1)]
    [InlineData(IncreaseDifficulty03, 2.5f, 1)]
    [InlineData(IncreaseDifficulty03, 2.4f, 0.6f)]
    [InlineData(IncreaseDifficulty03, 1.5f, 0.3f)]
    [InlineData(IncreaseDifficulty03, 0.9f, 1)]
    [InlineData(GlobalIncreaseDifficulty01, 7, 0.8f)]
    public void A_difficulty_curve_steps_at_its_thresholds(EliminateDifficultyType type, float degree, float factor)
    {
        rule.SetDifficultyType(type);
        Assert.Equal(factor, rule.GetDifficultyValue(degree));
    }

    [Theory]
    [InlineData(RandomMatch, Match1, Match3)]
    [InlineData(MonochromeBall, MonochromeBall1, MonochromeBall3)]
    [InlineData(MlticolorBalloon, MonochromeBalloon1, MonochromeBalloon3)]
    [InlineData(MlticolorWoodenBoxLevel2, RedWoodenBoxLevel2, BlueWoodenBoxLevel2)]
    [InlineData(DiscolorationPotion, DiscolorationPotion1, DiscolorationPotion3)]
    public void A_placeholder_takes_the_levels_colours_by_their_weights(
        EliminateItemType placeholder, EliminateItemType red, EliminateItemType blue)
    {
        // Balloon is no colour, so its weight of 60 must drop out. Red then gets 10 / (10 + 30) =
        // 0.25, not 10 / 100.
        rule.InitialRandomItemRule(new() { randomTypes = [Match1, Match3, Balloon], randomRates = [10, 30, 60] });

        var shares = Shares(() => rule.JudgeCreateItemChangeType(placeholder));

        Assert.Equal([red, blue], shares.Keys.Order());
        Assert.Equal(0.25, shares[red], 0.03);
    }

    [Fact]
    public void Difficulty_scales_a_colour_once_for_each_side_it_is_found_on()
    {
        rule.InitialDifficultyRandomRule(null);

        // With no level data, six colours weigh the same, say 100. Match2 is found twice and is
        // halved twice to 25, Match5 once to 50, and the other four keep 100, giving a total of
        // 475.
        var shares = Shares(() => rule.DifficultyRandomItem([Match2, Match2, Match5], 0.5f));

        Assert.Equal(25 / 475.0, shares[Match2], 0.015);
        Assert.Equal(50 / 475.0, shares[Match5], 0.015);
    }

    [Fact]
    public void Difficulty_leaves_the_choice_to_the_spawner_when_the_level_names_no_colour()
    {
        rule.InitialDifficultyRandomRule(new() { randomTypes = [RandomMatch], randomRates = [1] });
        Assert.Equal(None, rule.DifficultyRandomItem([Match1], 2));
    }

    /// <summary>
    /// A kind that is never drawn gets no key, so looking up its share throws instead of reading 0.
    /// </summary>
    private static Dictionary<EliminateItemType, double> Shares(Func<EliminateItemType> draw) =>
        Enumerable.Range(0, Draws).CountBy(_ => draw()).ToDictionary(kind => kind.Key, kind => (double)kind.Value / Draws);
}
