/*
 * Plays the tutorials of the campaign and checks their waves, their layout on screen, their
 * language and how they end. Most tests start a level through Open or Play and step through it
 * with FollowTutorial, which hands each wave to a callback where the checks sit. The layout test
 * compares rectangles in screen space, which ScreenBounds and Apart supply. Tests that break off a
 * tutorial or feed it bad text finish by looking at the error log.
 */
namespace Tallowmere.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Built from the campaign itself, so a level that gains waves becomes a test case without a
    /// change here.
    /// </summary>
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
            // A missing hand point means that the wave found no such prop on the board, so the
            // player would have nothing to tap.
            Assert.False(pointsAtProp && ((EliminateManager)game.Controller).tutoral.Shown!.handScreenPoint is null);
        });
        game.RunUntil(() => game.RunState.GameState == EliminateGameState.GAMING);
        Assert.Empty(game.Log.Errors);
    }

    // The dialog and the button lie clear of the board, of the hand and of the prop bar, with the advertisement's room
    // under the bar or not.
    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(1, true, 2)]
    [InlineData(2, true, 2)]
    [InlineData(3, true, 2)]
    [InlineData(4, true, 3)]
    public void A_waves_dialog_and_button_cover_neither_the_board_nor_the_prop_bar(int level, bool withBanner, int shown)
    {
        using var game = TestGame.WithEngine().Play(TestGame.LevelSetup(level, setup =>
            (setup.IsExistTutoral, setup.IsShowBannerView, setup.BannerViewHeight) = (true, withBanner, 50)));
        var tutorial = ((EliminateManager)game.Controller).tutoral;
        var dialog = game.Cover.tutoralMask.dialog;
        var side = new Vector2(EliminateConst.GRID_SIDE_SIZE / Camera.Main.UnitsPerPixel);
        // World positions become screen rectangles here because the dialog, the button and the
        // prop bar are compared on screen; the side is divided by the units per pixel for the same
        // reason.
        var cells = game.Page.Cells
            .Select(cell => Rect.Around(Camera.Main.WorldToScreen(game.Page.GetGridPosition(cell.HIndex, cell.WIndex)), side))
            .ToList();
        var waves = 0;
        game.FollowTutorial(wave =>
        {
            // Gives the wave's dialog and button time to appear before their bounds are read.
            game.Run(0.4f);
            var onScreen = new List<Rect>();
            if (dialog.Node.IsLive)
            {
                onScreen.Add(ScreenBounds(dialog.Node.Find("body")!));
            }

            if (tutorial.closeBtn.Node.IsLive)
            {
                onScreen.Add(ScreenBounds(tutorial.closeBtn.Node));
                Assert.True(Apart(ScreenBounds(tutorial.closeBtn.Node), ScreenBounds(game.Hud.propBar)),
                    "The button covers the prop bar");
            }

            var hand = game.Cover.tutoralMask.handHook;
            foreach (var covering in onScreen)
            {
                Assert.DoesNotContain(cells, cell => !Apart(covering, cell));
                Assert.False(hand.IsLive && !Apart(covering, ScreenBounds(hand)), "The dialog or the button covers the hand");
            }

            // Counts the waves that showed a dialog or a button. Without this total the test would
            // also pass if neither ever came up, as the loop above would then have nothing to
            // compare.
            waves += onScreen.Count > 0 ? 1 : 0;
        });
        Assert.Equal(shown, waves);
    }

    [Fact]
    public void A_wave_speaks_the_players_language_and_takes_only_the_tap_that_it_shows()
    {
        using var game = Open(1, SystemLanguage.German);
        var before = game.Rows;
        // The tap lies outside what the first wave shows, so the rows must match the copy taken
        // before it.
        game.Tap(0, 3).Settle();
        Assert.Equal(before, game.Rows);
        Assert.Contains("Tippe auf zwei oder mehr Steine einer Farbe!", game.Texts());
    }

    [Fact]
    public void A_retry_under_a_card_takes_the_card_away_and_its_item_back_once()
    {
        using var game = Open(6);
        var card = game.Cover.newItemTutoralMask;
        // Waits until the card holds its item, so that the retry interrupts a card that is really
        // on show.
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
        // The text must be mounted before Play, which loads the level and its tutorial. The four
        // cases break at different depths: the outer JSON, the wave text, the language JSON inside
        // it, and a null entry in an otherwise valid list.
        Assets.Mount(new EliminatePathManager().GetTutoralFilePath(1, 0), text);
        game.Play(TestGame.LevelSetup(1, setup => setup.IsExistTutoral = true));
        Assert.False(game.RunState.IsTutoral());
        Assert.Contains("guide_1", Assert.Single(game.Log.Errors));
    }

    private static Rect ScreenBounds(Node node)
    {
        var camera = Camera.Showing(node);
        // Starts from the node's own bounds and widens them by each live image below it, so a
        // child that sticks out counts too. Spans of 0 to 2 and 1 to 5 give 0 to 5.
        var bounds = node.FindAll<Image>().Where(image => image.Node.IsLive).Select(image => image.Node.WorldBounds)
            .Aggregate(node.WorldBounds, (all, one) => new Rect(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
        return new Rect(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
    }

    private static bool Apart(Rect one, Rect other) => one.Intersect(other).IsEmpty;

    /// <summary>
    /// New arrays hold false and zero, so the three props are locked and none is in stock; a lesson
    /// must work without them.
    /// </summary>
    private static TestGame Open(int level, SystemLanguage language = SystemLanguage.English) => TestGame.WithEngine().Play(
        TestGame.LevelSetup(level, setup =>
            (setup.IsExistTutoral, setup.SystemLanguage, setup.InPropEnable, setup.InPropNums) =
                (true, language, new bool[3], new int[3])));
}
