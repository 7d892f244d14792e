namespace Tallowmere.Game.Tests;

public sealed class TutorialTests
{
    public static TheoryData<int> Lessons =>
        [.. Campaign.Load().Where(level => level.Waves.Length > 0).Select(level => level.Number)];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Every_tutorial_can_be_followed_to_its_end_even_with_locked_props(int level)
    {
        using var game = Open(level);
        game.FollowTutorial(wave =>
        {
            // A lesson that says "tap the rocket" needs the tap before it to have made one.
            var pointsAtProp = wave.uiProp is TutoralType.Rocket or TutoralType.Bomb or TutoralType.ColorBall;
            Assert.False(pointsAtProp && ((EliminateManager)game.Controller).tutoral.Shown!.handScreenPoint is null);
        });
        game.RunUntil(() => game.RunState.GameState == EliminateGameState.GAMING);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_wave_speaks_the_players_language_and_takes_only_the_tap_that_it_shows()
    {
        using var game = Open(1, SystemLanguage.German);
        var before = game.Rows;
        game.Tap(0, 3).Settle();
        Assert.Equal(before, game.Rows);
        Assert.Contains("Tippe auf zwei oder mehr Steine einer Farbe!", game.Texts());
    }

    [Fact]
    public void A_retry_under_a_card_takes_the_card_away_and_its_item_back_once()
    {
        using var game = Open(6);
        var card = game.Cover.newItemTutoralMask;
        game.RunUntil(() => card.newItemParent.Children.Count == 1);
        game.RunState.LevelSetupInfo.MaxTutoralLevel = 6;
        game.Retry().FollowTutorial();
        Assert.False(card.IsRunning);
        Assert.Empty(card.newItemParent.Children);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"tutoralWaveJson":"ab#c","languageJson":""}""")]
    [InlineData("""{"tutoralWaveJson":"##aa#1#bb##","languageJson":"{ cut off"}""")]
    [InlineData("""{"tutoralWaveJson":"##aa#1#bb##","languageJson":"{\"datas\":[null]}"}""")]
    public void A_malformed_tutorial_is_logged_with_its_file_and_the_level_plays_without_it(string text)
    {
        using var game = TestGame.WithEngine();
        Assets.Mount(new EliminatePathManager().GetTutoralFilePath(1, 0), text);
        game.Play(TestGame.LevelSetup(1, setup => setup.IsExistTutoral = true));
        Assert.False(game.RunState.IsTutoral());
        Assert.Contains("guide_1", Assert.Single(game.Log.Errors));
    }

    private static TestGame Open(int level, SystemLanguage language = SystemLanguage.English) => TestGame.WithEngine().Play(
        TestGame.LevelSetup(level, setup =>
            (setup.IsExistTutoral, setup.SystemLanguage, setup.InPropEnable, setup.InPropNums) =
                (true, language, new bool[3], new int[3])));
}
