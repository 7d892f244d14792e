/*
 * Holds the campaign's levels to the checker's rules, compares the shipped files with what the
 * drawings compile to, and has a bot play the levels that bring in something new. The levels are
 * loaded once and shared by these tests, while the checker's own cases parse small drawings
 * instead. Failures are gathered into lists expected to be empty, so one run names them all.
 */
namespace Tallowmere.Game.Tests;

public sealed class CampaignTests
{
    private static readonly List<CampaignLevel> Levels = Campaign.Load();

    [Fact]
    public void Every_level_keeps_the_checkers_rules() => Assert.Empty(
        Levels.SelectMany(level => LevelChecker.Check(level.Draw(), level.IsGoldCoin).Select(rule => $"{level.Number}: {rule}")));

    /// <summary>
    /// The comparison is exact text, so an edited drawing fails here until its compiled file is
    /// written again, and so does a file edited by hand.
    /// </summary>
    [Fact]
    public void The_shipped_files_are_those_that_the_drawings_give() => Assert.Empty(
        Campaign.Compile(Levels)
            .Where(file => File.ReadAllText(Path.Combine(Repository.Root, file.Key)) != file.Value)
            .Select(file => file.Key));

    /// <summary>
    /// Each case gives the start of the expected message, then the drawing's lines, which follow a
    /// shared "colours r g". A drawing must break exactly one rule: ten question marks make a row
    /// one over the 9 columns allowed.
    /// </summary>
    [Theory]
    [InlineData("at most 9 columns", "targets r:5", "??????????")]
    [InlineData("no prop is a target", "targets Bomb:2", "???")]
    [InlineData("three rising scores", "targets r:5", "stars 5 5 9", "???")]
    [InlineData("a GoldCoin target", "targets GoldCoin:0", "???")]
    [InlineData("a Virus target", "targets Virus:2", "V = Virus", "?V?")]
    [InlineData("curtains with distinct", "targets r:5", "K = Curtains 2x1 r:3 r:4", "?KK")]
    [InlineData("nothing stranded", "targets Bear", "X = Bear", "T = BreadMachine", "?X?", "???", "?T?")]
    public void The_checker_names_the_rule_that_a_level_breaks(string rule, params string[] drawing) =>
        Assert.StartsWith(
            rule, Assert.Single(LevelChecker.Check(LevelDrawing.Parse(["colours r g", .. drawing]).Level, isGoldCoin: false)));

    /// <summary>Every family of items is introduced by a card.</summary>
    public static TheoryData<int> Introductions =>
        [.. Levels.Where(level => level.Waves.Length > 0 || level.Number == 100001).Select(level => level.Number)];

    [Theory]
    [MemberData(nameof(Introductions))]
    public void The_bot_wins_the_level_that_introduces_a_family(int number)
    {
        var level = Levels.Single(level => level.Number == number);
        // Runs are played lazily, in order of seed, up to the first that ends in a win or a
        // trouble. If seeds 1 and 2 give neither and seed 3 wins without trouble, the test passes
        // and 4 to 8 are not played; if none of the eight decides, First throws.
        var runs = Enumerable.Range(1, 8).Select(seed => BotRun.Of(level, plays: 1, seed));
        Assert.Empty(runs.First(run => run.Wins.Count + run.Troubles.Count > 0).Troubles);
    }
}
