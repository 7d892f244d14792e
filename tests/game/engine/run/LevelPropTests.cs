/*
 * Checks the props a player can bring to a level: those used in play, the boosters and free props
 * placed at the start, and those a tutorial hands out. Most tests share one board, whose box at
 * row 0, column 2 is a cell some props can use and others can't. RecordUses collects each reported
 * use with a flag for whether it was paid for. A prop that is still selected would turn the next
 * tap into a use, so a tap that costs a move or does nothing shows that the selection is gone.
 */
using static EliminateModule.EliminateItemType;
using static Q.Framework.MatchGame.KnapsackItemType;

namespace Tallowmere.Game.Tests;

public class LevelPropTests
{
    private const string Board = """
        gbgb
        bgbg
        rr1y
        """;

    [Fact]
    public void A_prop_is_paid_for_once_and_costs_no_move()
    {
        using var game = TestGame.OnBoard(Board, "moves 9");
        var uses = RecordUses();

        // The second tap hits the lone yellow tile. If the hammer were still selected it would
        // break that tile; here the tile stays and no move is lost.
        game.UseProp(InHammer, row: 0, column: 2).Tap(0, 3).Settle();

        Assert.Equal([(InHammer, true)], uses);
        Assert.Equal((0, Match4, 9), (game.Count(WoodenBoxLevel1), game.KindAt(0, 3), game.MovesLeft));
        Assert.Equal(("2", 1), (game.Hud.uiHammer.numberText.Text, game.RunState.Statistics.useHammerNum));
    }

    [Fact]
    public void A_prop_stays_selected_over_a_cell_it_cannot_use_until_it_is_put_back()
    {
        using var game = TestGame.OnBoard(Board, "moves 9");
        var uses = RecordUses();
        var mask = game.Cover.uiPropMask;

        // The windmill can't be used on the box, so the mask must stay up and nothing may be
        // charged.
        game.UseProp(InWindmill, row: 0, column: 2).Run(1);
        Assert.True(mask.uiPropMask.Node.IsLive);

        // Clicking the selected prop's picture on the mask puts it back. The tap that follows is
        // an ordinary one on two reds and costs a move.
        game.Click(mask.pictures.Single(picture => picture.Kind == InWindmill).Button);
        game.Tap(0, 0).Settle();
        Assert.Equal((8, false), (game.MovesLeft, mask.propTips.Node.IsLive));
        Assert.Empty(uses);
    }

    [Fact]
    public void A_prop_with_none_left_is_offered_for_sale_and_a_locked_one_is_not()
    {
        // Stock is zero for all props, but only the hammer is unlocked, so only the hammer's click
        // may lead to an offer. The 2 is the level's hardness, which is passed along with it.
        using var game = TestGame.OnBoard(
            setup => (setup.InPropNums, setup.InPropEnable, setup.HardLevelType) = ([0, 0, 0], [true, false, false], 2), Board);
        List<(KnapsackItemType, int)> offers = [];
        EventManager.AddEvent<KnapsackItemType, int>(
            EliminateEventConst.GameBuyPropEvent, (kind, hard) => offers.Add((kind, hard)));

        game.Click(game.Hud.uiHammer);
        game.Click(game.Hud.uiCross);

        Assert.Equal([(InHammer, 2)], offers);
        Assert.False(game.Cover.uiPropMask.uiPropMask.Node.IsLive);
    }

    [Fact]
    public void A_retry_puts_the_selected_prop_back()
    {
        using var game = TestGame.OnBoard(Board, "moves 9");

        game.Click(game.Hud.uiCross);
        game.Retry();
        Assert.False(game.Cover.uiPropMask.uiPropMask.Node.IsLive);
        Assert.Equal(8, game.Tap(0, 0).Settle().MovesLeft);
        // Two left after this single use means that the selection dropped by the retry was not
        // charged.
        Assert.Equal(2, game.UseProp(InCross, 1, 1).Settle().RunState.InPropNum(InCross));
    }

    [Fact]
    public void Boosters_go_before_free_props_and_extra_moves_follow()
    {
        using var game = TestGame.WithEngine();
        // Boosters are used while the level starts, so the recorder must be listening before Play.
        var uses = RecordUses();
        var setup = TestGame.LevelSetup();
        (setup.IsUsePreProps, setup.FreeProps, setup.GiveSteps) = ([true, true, false], [MonochromeBall], 3);

        game.Play(setup, Board, "moves 9");

        // The free prop isn't reported as a use. The three given steps raise the 9 moves to 12.
        Assert.Equal([(PreHor, true), (PreBomb, true)], uses);
        Assert.Equal((2, 1, 12), (game.Page.Cells.Count(cell => cell.IsExistPropItem()), game.Count(Bomb), game.MovesLeft));
    }

    [Fact]
    public void A_tutorial_admits_only_its_cells_and_its_last_tap_can_win()
    {
        using var game = WithTutorial(TapWave(column: 0));
        game.Play(TutorialSetup(setup => setup.IsUsePreProps = [true, false, false]), "gygy", "rrbb", "targets r:2", "moves 2");

        // The two blues are a valid group, but they lie outside the cell the tutorial shows, so
        // the tap costs nothing.
        Assert.Equal(2, game.Tap(0, 2).MovesLeft);
        game.Tap(0, 0).RunUntil(game.RunState.IsWin);
        // The wait also ends if the win state is lost again, so that such a failure shows up in
        // the assertion below.
        game.RunUntil(() => game.Outcome == LevelOutcome.Won || !game.RunState.IsWin());

        Assert.Equal(LevelOutcome.Won, game.Outcome);
    }

    [Fact]
    public void A_tutorial_hands_out_a_prop_that_is_still_locked()
    {
        using var game = WithTutorial(new() { uiProp = TutoralType.Hammer }, TapWave(column: 2));
        var uses = RecordUses();
        // Null stock and null unlock flags stand for a player who has no props yet.
        game.Play(TutorialSetup(setup => (setup.InPropNums, setup.InPropEnable) = (null, null)), Board);

        game.Click(game.Hud.uiHammer);
        game.Run(1);
        game.Tap(0, 2).Settle().RunUntil(() => game.RunState.GameState == EliminateGameState.GAMING);

        // The use is flagged as not paid. Afterwards the hammer is unlocked and one is in stock.
        Assert.Equal([(InHammer, false)], uses);
        Assert.Equal((true, 1), (game.RunState.IsInPropUnlock(InHammer), game.RunState.InPropNum(InHammer)));
    }

    private static List<(KnapsackItemType, bool)> RecordUses()
    {
        List<(KnapsackItemType, bool)> uses = [];
        EventManager.AddEvent<KnapsackItemType, bool>(
            EliminateEventConst.GameUsedPropEvent, (kind, paid) => uses.Add((kind, paid)));
        return uses;
    }

    private static EliminateTutoralData.TutoralWave TapWave(int column) =>
        new() { showGridsH = [0], showGridsW = [column], handGridH = 1, handGridW = column + 1 };

    private static EliminateLevelSetupInfo TutorialSetup(Action<EliminateLevelSetupInfo> adjust)
    {
        var setup = TestGame.LevelSetup(adjust: adjust);
        // Set after the caller's changes, so that they can't switch the tutorial off.
        setup.IsExistTutoral = true;
        return setup;
    }

    private static TestGame WithTutorial(params EliminateTutoralData.TutoralWave[] waves)
    {
        var game = TestGame.WithEngine();
        var text = EliminateTutoralData.ToTutoralString(new EliminateTutoralData { waves = waves });
        // The tutorial text goes into the JSON as it is, so it must contain nothing that needs
        // escaping. It is mounted for level 1, set 0, and must be in place before Play starts that
        // level.
        Assets.Mount(new EliminatePathManager().GetTutoralFilePath(1, 0), $$"""{ "tutoralWaveJson": "{{text}}" }""");
        return game;
    }
}
