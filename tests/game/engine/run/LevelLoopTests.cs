/*
 * Plays whole levels from first tap to ending: moves, targets and score, input locks, wins,
 * losses, retries, failed loads and the change to a next level. Tests reach the game in two ways,
 * through taps and clicks on the TestGame and through the Eliminate facade that the app would
 * call. Outcomes come back as events, as the Result and as the state of the run. Settle waits for
 * the board to come to rest, while Run advances a fixed time to catch the game in between.
 */
using Tesselkit;
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class LevelLoopTests
{
    [Fact]
    public void A_group_costs_a_move_counts_for_its_target_and_is_refilled()
    {
        // The first tap hits the lone blue tile and must cost nothing. The second clears two reds,
        // so the tiles above drop and two purples fill the top line. That leaves 9 - 2 = 7 on the
        // target and a score of 20.
        using var game = TestGame.OnBoard("gyg", "rrb", "targets r:9", "moves 9", "colours p");

        game.Tap(row: 0, column: 2).Settle();
        Assert.Equal(9, game.MovesLeft);

        game.Tap(row: 0, column: 0).Settle();
        Assert.Equal(["ppg", "gyb"], game.Rows);
        Assert.Equal((8, 7, 20), (game.MovesLeft, game.TargetLeft(Match1), game.RunState.TotalScoreOnThisGame));
        Assert.Equal(("8", "7"), (game.Hud.interactionCountDownText.Text, game.Hud.targetSlots[0].targetShowNumber.Text));
    }

    /// <summary>The whole level, with its HUD, mascot and props waiting: a frame at rest leaves the collector nothing.</summary>
    [Fact]
    public void A_level_at_rest_steps_and_draws_without_allocating()
    {
        using var game = TestGame.OnBoard("rgbyR", "gbyrg", "byrGb", "targets r:10 g:10", "moves 25");
        var drawList = new DrawList();
        // Start-up motion and the first capture may allocate, so both have to be over before the
        // counter is read.
        game.Run(3);
        drawList.Capture();

        // This counter only grows and covers just the current thread, so a collection in between
        // can't hide an allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            drawList.Capture();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Only_a_lock_keeps_a_tap_out_and_a_spare_unlock_is_not_saved_up()
    {
        using var game = TestGame.OnBoard("ybg", "ybg", "moves 9", "colours p");

        // This unlock has no lock to match. If it were counted as -1, the lock below would only
        // bring the count to 0 and the tap would get through.
        Eliminate.instance.UnLockInteraction();
        Eliminate.instance.LockInteraction();
        Assert.Equal(9, game.Tap(0, 0).MovesLeft);

        Eliminate.instance.UnLockInteraction();
        // After 0.3 seconds the board is still moving, yet the next tap must cost a move: motion
        // alone doesn't block input.
        game.Tap(0, 0).Run(0.3f);
        Assert.False(game.Controller.IsAtRest());
        Assert.Equal(7, game.Tap(0, 2).MovesLeft);
    }

    [Fact]
    public void A_level_packs_its_pieces_into_the_atlas_and_its_tiles_and_targets_draw_from_the_page()
    {
        using var game = TestGame.OnBoard("rrb", "targets r:9", "moves 9", "colours p");

        var tile = game.ItemAt(0, 0)!.Node.Find<DynamicSpriteRenderer>()!.spriteRenderer!.Sprite!;
        var target = game.Hud.Node.Find<DynamicImage>()!.showImage!.Sprite!;
        var atlas = DynamicAtlasMgr.S.GetDynamicAtlas(DynamicAtlasGroup.Size_512, DynamicAtlasGroup.Size_1024);
        // The tile on the board and the target picture in the HUD must share one page. The bomb
        // has to be on it too, though the board shows none, so pieces are packed before they
        // appear.
        var page = Assert.IsType<PageTexture>(tile.Texture);
        Assert.Same(page, atlas.Pages[0].m_Texture);
        Assert.Same(page, target.Texture);
        Assert.Contains(page.Pieces, piece => piece.Texture == Art.Get(ItemTable.Find(Bomb)!.Picture)!.Texture);
        Assert.Equal(Art.Get(ItemTable.Find(Match1)!.Picture)!.Size, tile.Size);
    }

    [Fact]
    public void The_last_move_can_win()
    {
        using var game = TestGame.OnBoard("rrb", "targets r:2", "moves 1");

        game.Tap(0, 0).Settle();

        Assert.Equal(LevelOutcome.Won, game.Outcome);
        // No moves are left and one was used, which makes this a narrow win.
        Assert.Equal((0, 1, true), (game.Result!.interactionLeftCount, game.Result.useLeftCount, game.Result.isSmallWin));
    }

    [Fact]
    public void The_last_move_can_win_by_filling_a_collector_far_away()
    {
        // The ten reds are in the two top lines, and the collector sits in the lowest line with
        // the box to its right. The only move is spent long before the reds arrive, so the level
        // must not be declared out of moves while they are still on their way.
        using var game = TestGame.OnBoard(
            "rrrrr....",
            "rrrrr....",
            ".........",
            ".........",
            ".........",
            ".........",
            ".........",
            "......VV1",
            "V = RedCollectRocketRight 2x1",
            "targets WoodenBox:1",
            "props off",
            "moves 1");

        Assert.Equal(LevelOutcome.Won, game.Tap(row: 7, column: 0).Settle().Outcome);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_moves_left_pay_a_bonus_and_the_win_is_reported_once(bool skip)
    {
        using var game = TestGame.OnBoard("gbgb", "bgbg", "rrgb", "targets r:2", "moves 4");
        var wins = 0;
        EventManager.AddEvent<EliminateStatisticsData>(EliminateEventConst.GameSuccessEvent, _ => wins++);

        // The win tip marks the point where the ending has begun and can still be skipped.
        game.Tap(0, 0).RunUntil(() => game.Hud.winTipText.Node.IsLive);
        if (skip)
        {
            game.Click(game.Hud.winEndButton);
        }

        game.Run(15);
        // The result keeps the 3 moves left at the win in both cases. The live counter differs:
        // the bonus uses it up when it plays out, but a skip leaves some unspent.
        Assert.Equal((1, 3), (wins, game.Result!.interactionLeftCount));
        Assert.Equal(skip, game.MovesLeft > 0);
        // Skipped moves must still be paid, each with at least the score of a rocket, on top of
        // the 20 for the tapped pair.
        Assert.True(game.Result.totalScore >= 20 + game.MovesLeft * game.RunState.GetItemScore(RocketHorizon));
    }

    [Fact]
    public void Out_of_moves_the_level_waits_to_be_continued_or_given_up()
    {
        // The refill colours are in neither target, so only the taps can change what is left: the
        // first takes red from 4 to 2, and the purple one stays open.
        using var game = TestGame.OnBoard("rrbb", "gyyg", "targets r:4 p:1", "moves 1", "colours g y");
        List<EliminatePauseData> offers = [];
        EventManager.AddEvent<EliminatePauseData>(EliminateEventConst.GameStepClearEvent, offers.Add);

        Assert.Equal(LevelOutcome.OutOfMoves, game.Tap(1, 0).Settle().Outcome);
        // With no moves left, a tap on a valid pair is ignored while the offer stands.
        Assert.Equal(0, game.Tap(1, 2).MovesLeft);

        Eliminate.instance.ContinueAfterFailled(watchVideoCount: 2, stepCount: 1, addProps: []);
        // The added move goes on two blues, which help no target, so a second offer follows. It
        // reports 2 reds and 1 purple, 3 in all.
        Assert.Equal(LevelOutcome.OutOfMoves, game.Settle().Tap(1, 2).Settle().Outcome);
        Assert.Equal((1, 2, 3), (offers[1].addStepNumAfterFailled, offers[1].relive_ad_num, offers[1].residueTargetNum));

        Eliminate.instance.TriggerFaileAfterNotSteps();
        Assert.Equal(LevelOutcome.Lost, game.Outcome);
        var result = game.Result!;
        Assert.Equal(("Match1,2;Match5,1", false, 1), (result.remainGoal, result.isExitFinishGame, result.reliveNum));
    }

    [Fact]
    public void A_win_is_kept_while_the_settings_panel_holds_the_board()
    {
        using var game = TestGame.OnBoard("rrb", "targets r:2", "moves 2");

        // The board settles first here, so that only the last piece's landing can start the ending.
        EventManager.TriggerEvent(EliminateEventConst.GameFreshTargetEvent, Match1, -2, false);
        // The panel has to open after the target reaches zero but before the landing is announced,
        // so that the win comes up while the board is held.
        game.Click(game.Hud.setBtn);
        EventManager.TriggerEvent(EliminateEventConst.GameTargetFlyFinishEvent);
        game.Run(3);
        // The win is already recorded here; only closing the panel lets the ending run.
        Assert.Equal(EliminateGameState.WIN, game.RunState.GameState);

        game.Click(game.Hud.settingUI.closeBtn);
        Assert.Equal(LevelOutcome.Won, game.Settle().Outcome);
    }

    [Fact]
    public void A_board_without_a_move_is_shuffled_until_it_has_one()
    {
        // The only pair this board can form is its two reds, so a good shuffle must put them side
        // by side. Twelve seeds keep one lucky order from passing the test.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = TestGame.WithEngine(seed).Play(TestGame.LevelSetup(), "rgbr");

            Assert.Contains("rr", game.Rows[0]);
        }
    }

    [Fact]
    public void A_hopeless_board_can_still_be_left()
    {
        // The gaps keep the tiles apart, so no shuffle can create a move and the board never
        // offers one. Leaving through the settings must work all the same.
        using var game = TestGame.OnBoard("r.r.g");
        // Stands in for the app, which answers the pause by giving the level up.
        EventManager.AddEvent<EliminatePauseData>(
            EliminateEventConst.GamePauseEvent, _ => Eliminate.instance.PauseTriggerLosed());

        game.Click(game.Hud.setBtn);
        game.Run(0.4f);
        game.Click(game.Hud.settingUI.quitBtn);

        Assert.True(game.Result?.isExitFinishGame);
    }

    [Fact]
    public void A_retry_in_the_middle_of_a_blast_starts_clean()
    {
        string[] rows = ["gbgb", "b*RB", "rrgb"];
        using var game = TestGame.OnBoard([.. rows, "targets r:50", "moves 9"]);

        // Half a second in, the blast is still running. The five seconds after the retry give any
        // leftover routine time to change the new board, its target or its score.
        game.Tap(1, 2).Run(0.5f);
        game.Retry().Run(5);

        Assert.Equal(rows, game.Rows);
        Assert.Equal((9, 50, 0), (game.MovesLeft, game.TargetLeft(Match1), game.RunState.TotalScoreOnThisGame));
        Assert.Equal(48, game.Tap(0, 0).Settle().TargetLeft(Match1));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a level")]
    [InlineData("bb_aa=__**5*1#2")]
    public void A_level_that_cannot_be_loaded_is_reported_and_leaves_nothing_behind(string? text)
    {
        using var game = TestGame.WithEngine();
        var path = new EliminatePathManager().GetLevelFilePath(9999, 0);
        if (text is not null)
        {
            Assets.Mount(path, text);
        }

        // The loaded callback fails the test, so a false return alone isn't enough: the callback
        // must not run either.
        Assert.False(Eliminate.instance.ShowGame(TestGame.LevelSetup(9999), () => Assert.Fail("loaded")));
        game.Run(1);

        Assert.Contains(game.Log.Errors, error => error.Contains(path));
        Assert.Null(game.Find<EliminateManagerBase>());
        // The same engine then plays a good level, which shows that the failed load blocks
        // nothing.
        Assert.Equal(["rr"], game.Play(TestGame.LevelSetup(), "rr").Rows);
    }

    [Fact]
    public void A_live_controller_takes_the_next_level_and_a_closed_one_hears_nothing()
    {
        using var game = TestGame.OnBoard("rr");
        TestGame.MountLevel(2, "ggb");

        Eliminate.instance.ShowGame(TestGame.LevelSetup(2), null);
        Assert.Equal(["ggb"], game.Settle().Rows);
        // Three running items belong to the new level; tiles left running from the first would
        // raise the count to five.
        Assert.Equal(3, Stage.Root.FindAll<EliminateItem>().Count(item => item.IsRunning));

        Eliminate.instance.Close();
        // The order to fail comes after Close, so an outcome other than None would mean that the
        // closed controller still listens.
        Eliminate.instance.TriggerFaileAfterNotSteps();
        game.Run(1);
        Assert.Equal(LevelOutcome.None, game.Outcome);
    }

    // The facade keeps a live controller for the next level: what it told the app of the last win must not carry over.
    [Fact]
    public void A_controller_that_takes_the_next_level_after_a_win_reports_no_win_in_it()
    {
        using var game = TestGame.OnBoard("gygy", "rrbb", "targets r:2", "moves 4", "colours g y", "stars 10 20 30");
        var winsSeen = 0;
        EventManager.AddEvent<EliminateStatisticsData>(EliminateEventConst.GameWinSeenEvent, _ => winsSeen++);
        game.Tap(row: 0, column: 0).Settle();
        Assert.Equal((LevelOutcome.Won, 3), (game.Outcome, game.Result!.GetStarNum()));

        // Fifty reds and high star marks keep one tap from winning, so a win reported from here on
        // could only be carried over from the first level.
        TestGame.MountLevel(2, "gygy", "rrbb", "targets r:50", "moves 9", "colours g y", "stars 900 1800 2700");
        // Reset once the first ending has settled, so that the count covers the second level
        // alone.
        winsSeen = 0;
        Eliminate.instance.ShowGame(TestGame.LevelSetup(2), null);
        game.Settle().Tap(row: 0, column: 0).Settle();

        Assert.Equal((LevelOutcome.None, 8, 0), (game.Outcome, game.MovesLeft, winsSeen));
    }
}
