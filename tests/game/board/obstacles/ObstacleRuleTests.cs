/*
 * Checks how single obstacle kinds react to hits, moves and falls. The tests on a BareBoard hit an
 * item directly and look at it, while those on a TestGame tap real groups and let the board
 * settle, so that end-of-move behaviour runs too. Drawings list the top row first, but cell
 * coordinates count rows from the bottom and columns from the left. Strike offers a hit under the
 * same permission checks for tiles and bombs, and PictureAtRest and Picture turn an item's visible
 * sprite into a name to compare.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class ObstacleRuleTests
{
    /// <summary>
    /// Numbers the accepted hits, so that no two within a test carry the same itemNo and pass for
    /// one group. xUnit builds a new instance for each data row, which starts it at 0 again.
    /// </summary>
    private int nextSource;

    /// <summary>
    /// Types whose base path is empty are passed over; a type at or above Balloon that has a path
    /// but no table row fails.
    /// </summary>
    [Fact]
    public void Every_obstacle_type_with_a_folder_has_a_row() => Assert.DoesNotContain(
        Enum.GetValues<EliminateItemType>(),
        type => type >= Balloon && EliminatePathManager.GetItemAssetBasePath(type) != "" && ItemTable.Find(type) == null);

    [Theory]
    [InlineData(LeafJelly, "yyn")]
    [InlineData(CakeBox, "nny")]
    [InlineData(Doughnut, "ny")]
    [InlineData(Duck, "ny")]
    public void Hits_change_whether_it_falls_until_a_restart(EliminateItemType kind, string fallsAtEachLife)
    {
        // One letter stands for one life and is checked before the hit that ends it: "yyn" falls
        // on its first two lives and holds still on the third. The second round repeats this after
        // Restart, so state left over from the first round would show.
        using var board = new BareBoard([$"X = {kind}", "X"]);
        for (var round = 0; round < 2; round++, board.Restart())
        {
            foreach (var falls in fallsAtEachLife)
            {
                Assert.Equal(falls == 'y', board.ItemAt(0, 0).IsCanFall());
                board.Hit(0, 0);
            }
        }
    }

    /// <summary>A hit is a tile's letter or a bomb; under it stands + when it took a life.</summary>
    [Theory]
    [InlineData("Duck", "r*r", "-++")]
    [InlineData("MetalBox", "r*r", "-+-")]
    [InlineData("Tortoise", "*r*", "-+-")]
    [InlineData("MonochromeBalloon3", "rb", "-+")]
    [InlineData("Mushroom", "rgr", "+-+")]
    [InlineData("BirdEggs", "r*r*", "++--")]
    [InlineData("GemstoneClose", "r*", "--")]
    [InlineData("Gophers", "*r", "-+")]
    [InlineData("RedWoodenBoxLevel3", "rgr*", "+-++")]
    [InlineData("OilPenBox", "gb*ry", "-++-+")]
    [InlineData("BookShelf", "pyy*r", "-+-+-")]
    [InlineData("Pyramiding", "gyr*ybgb", "--++--++")]
    [InlineData("HamburgerBox", "ybgrr*", "++++-+")]
    public void Each_kind_takes_only_its_own_hits(string kind, string hits, string taken)
    {
        // The table's width serves for both sides, so the item fills a square board. Hits go in
        // through the top right cell, which shows that a large item answers there too.
        var size = ItemTable.Find(Enum.Parse<EliminateItemType>(kind))!.Width;
        using var board = new BareBoard([$"X = {kind} {size}x{size}", .. Enumerable.Repeat(new string('X', size), size)]);
        var legend = new DrawingLegend();
        var farCorner = board[size - 1, size - 1];

        // The hits land in order on one living item, so earlier ones shape later ones. For Duck
        // the first red is refused, the bomb takes a life, and the same red then takes one as
        // well.
        Assert.Equal(taken, string.Concat(hits.Select(hit => Strike(farCorner, legend.Kind($"{hit}")) ? '+' : '-')));
    }

    [Fact]
    public void A_leaf_jelly_without_its_effect_still_changes_and_stays_in_sight()
    {
        // The jelly's rules are copied to another type, once with no crush entries and once with
        // three built from null. The listener answers at once with no node, so the change of
        // picture and of falling must not depend on an effect being made.
        var jelly = ItemTable.Find(LeafJelly)! with { Type = Max };
        foreach (var crushes in new Crush[][] { [], [new(null), new(null), new(null)] })
        {
            using var board = new BareBoard(["X = Max", "X"], false, jelly with { Crushes = crushes });
            EventManager.AddEvent<EliminateItemType, string, Vector2, Node?, Action<Node?>?>(
                EliminateEventConst.GameCreateEffectBaseEvent, (_, _, _, _, created) => created!(null));
            board.Hit(0, 0);
            board.Hit(0, 0);

            Assert.Equal("jelly#1", Picture(board.ItemAt(0, 0)));
            Assert.False(board.ItemAt(0, 0).IsCanFall());
        }
    }

    [Theory]
    [InlineData(Snacks, "popcorn#2", "popcorn#4")]
    [InlineData(LeafJelly, "jelly#1", "jelly#3")]
    [InlineData(PropBox, "surprise#1", "surprise#3")]
    public void Quick_hits_end_on_the_right_picture_and_a_retry_cuts_them_short(EliminateItemType kind, string hurt, string whole)
    {
        // The second hit comes 0.1 s after the first, before the first change has had the full
        // second that PictureAtRest allows.
        using var game = TestGame.OnBoard($"X = {kind}", "rrX");
        game.ItemAt(0, 2)!.HitItem(new());
        game.Run(0.1f);
        game.ItemAt(0, 2)!.HitItem(new());
        Assert.Equal(hurt, PictureAtRest(game, 0, 2));

        // No time runs between this hit and the next Retry, nor before the picture is read, so the
        // restart itself must put the whole picture back.
        game.Retry().ItemAt(0, 2)!.HitItem(new());
        Assert.Equal(whole, Picture(game.Retry().ItemAt(0, 2)!));
    }

    [Fact]
    public void A_prop_box_leaves_a_prop_and_counts_for_nothing()
    {
        // Red is the one refill colour, so a new pair stands beside the box for each of the three
        // taps. The target stays at 1 although the box has gone.
        using var game = TestGame.OnBoard("X = PropBox", "targets PropBox:1", "colours r", "rrX");
        game.Tap(0, 0).Settle().Tap(0, 0).Settle().Tap(0, 0).Settle();

        Assert.NotEqual(None, game.PropAt(0, 2));
        Assert.Equal(1, game.TargetLeft(PropBox));
    }

    [Fact]
    public void The_emptied_burger_box_is_not_collected()
    {
        // The first rocket is on the board and the drop list refills its cell after each shot.
        // Five shots remove the box but bring the target from 9 to 5, so four pieces count and the
        // last hit, on the empty box, does not.
        using var game = TestGame.OnBoard(
            "X = HamburgerBox 2x2", "targets HamburgerBox:9", "drop 0 -----", "colours r", ".XX", "-XX");
        for (var rocket = 0; rocket < 5; rocket++)
        {
            game.Tap(0, 0).Settle();
        }

        game.Run(2);
        Assert.Equal((0, 5), (game.Count(HamburgerBox), game.TargetLeft(HamburgerBox)));
    }

    [Fact]
    public void A_pudding_stand_gives_a_piece_for_each_touch_and_no_more_than_it_has()
    {
        // The touches run in array order with no time between them. Each asks for 4 pieces, and
        // the stand's 9 run out as 4, 4 and 1; the score event must then come once per piece.
        using var board = new BareBoard(["X = Pudding 2x2", "XX", "XX"]);
        var scored = 0;
        EventManager.AddEvent<EliminateItem>(EliminateEventConst.GameOneItemDestroyEvent, _ => scored++);

        int[] pieces = [Touch(), Touch(), Touch()];
        board.Game.Run(0.2f);

        Assert.Equal([4, 4, 1], pieces);
        Assert.Equal(9, scored);

        int Touch() => board.ItemAt(1, 1).HitItem(new() { hitValue = 4 })!.collectList!.Count;
    }

    [Fact]
    public void Move_driven_items_change_once_a_move_and_not_for_the_hammer()
    {
        // Holes part the green column from both items, so no neighbour hit can reach them and a
        // change must come from the move itself. The drop list keeps column 0 green: three taps
        // and one hammer blow use up at most seven of its eleven tiles.
        using var game = TestGame.OnBoard(
            "X = GemstoneOpen", "Q = DiscolorationPotion4", "colours r b y", "drop 0 ggggggggggg", "g.XQ", "g...");
        string Looks() => $"{PictureAtRest(game, 1, 2)} {PictureAtRest(game, 1, 3)}";

        game.Tap(0, 0).Settle();
        Assert.Equal("casket#shut potion#blue", Looks());
        game.UseProp(KnapsackItemType.InHammer, 0, 0).Settle();
        Assert.Equal("casket#shut potion#blue", Looks());
        game.Tap(0, 0).Settle();
        Assert.Equal("casket#open potion#red", Looks());
        game.Tap(0, 0).Settle();
        Assert.Equal("casket#shut potion#yellow", Looks());
    }

    [Theory]
    [InlineData(Gophers, "gopher")]
    [InlineData(PearlShell, "clam")]
    public void A_shy_item_stays_out_for_one_more_move(EliminateItemType kind, string art)
    {
        // The red pair touches the item and brings it out. The green pair lies beyond a hole, so
        // the second tap is a move that does not hit the item, and it closes then rather than at
        // the end of the move that opened it.
        using var game = TestGame.OnBoard($"X = {kind}", "colours r", "rrX.gg");

        Assert.Equal($"{art}#open", PictureAtRest(game.Tap(0, 0).Settle(), 0, 2));
        Assert.Equal($"{art}#shut", PictureAtRest(game.Tap(0, 4).Settle(), 0, 2));
    }

    [Fact]
    public void A_hot_air_balloon_climbs_after_each_move_and_eggs_do_once_they_hatch()
    {
        // The tapped pair in column 0 is cut off by holes, so the climbers are moved by the end of
        // the move and not by a hit. After the first move the balloon is one row up and the eggs
        // have not stirred.
        using var game = TestGame.OnBoard(
            "X = HotAirBalloon", "E = BirdEggs", "colours r", "drop 0 pppp", "..y.y", "..b.b", "p.X.E", "p.y.y");

        game.Tap(0, 0).Settle();
        Assert.Equal((HotAirBalloon, BirdEggs), (game.KindAt(2, 2), game.KindAt(1, 4)));

        // Two hits use up the lives of the eggs, after which they climb with the balloon on the
        // next move.
        game.ItemAt(1, 4)!.HitItem(new());
        game.ItemAt(1, 4)!.HitItem(new());
        game.Tap(0, 0).Settle();
        Assert.Equal((HotAirBalloon, BirdEggs), (game.KindAt(3, 2), game.KindAt(2, 4)));
    }

    [Fact]
    public void A_hot_air_balloon_that_fell_stays_where_it_landed()
    {
        // Removing the two greens drops the balloon from row 3 to row 1. A climb in the same move
        // would put it in row 2; the extra second gives a late one time to show.
        using var game = TestGame.OnBoard("X = HotAirBalloon", "colours r", "X", "b", "g", "g");
        game.Tap(0, 0).Settle().Run(1);

        Assert.Equal(HotAirBalloon, game.KindAt(1, 0));
        Assert.Equal(Vector2.Zero, game.ItemAt(1, 0)!.Node.Position);
    }

    [Fact]
    public void A_virus_spreads_only_after_a_move_that_destroyed_none()
    {
        // The red pair touches the left virus and destroys it, so nothing spreads. The green pair
        // touches none, so the right virus takes over the b beside it, and the target rises from 1
        // to 2 along with the count.
        using var game = TestGame.OnBoard("X = Virus", "targets Virus:2", "colours p", "Xrr.gg.bX");

        game.Tap(0, 1).Settle();
        Assert.Equal((1, 1), (game.Count(Virus), game.TargetLeft(Virus)));
        game.Tap(0, 4).Settle();
        Assert.Equal((2, 2), (game.Count(Virus), game.TargetLeft(Virus)));
    }

    [Fact]
    public void A_caged_tile_neither_matches_nor_falls_until_the_cage_breaks()
    {
        // The cage holds its tile above an empty cell. Tapping the other two reds breaks the cage
        // as a neighbour; had the caged red matched with them, no r would be left to fall to the
        // bottom row.
        using var game = TestGame.OnBoard("C = r + CageLevel1", "colours p", "Crr", "_..");
        Assert.Equal(["rrr", "_.."], game.Rows);

        game.Tap(1, 2).Settle();
        Assert.Equal(["ppp", "r.."], game.Rows);
    }

    /// <summary>
    /// Runs a second first, so that a change under way can end. Picture throws if no sprite or more
    /// than one is showing, which also catches two pictures left on top of each other.
    /// </summary>
    private static string PictureAtRest(TestGame game, int row, int column)
    {
        game.Run(1);
        return Picture(game.ItemAt(row, column)!);
    }

    /// <summary>The one picture of the item that can be seen.</summary>
    private static string Picture(EliminateItem item) =>
        item.Node.FindAll<SpriteRenderer>().Single(sprite => sprite.IsRunning).Sprite!.Name;

    /// <summary>Offers a cell the hit of a new group beside it, or of a new prop. Returns whether it cost a life.</summary>
    private bool Strike(EliminateGrid cell, EliminateItemType source)
    {
        // The item must exist. Its life is read before the hit, because an accepted hit may still
        // cost nothing, and that counts as not taken.
        var item = cell.GetMatchItem()!;
        var life = item.GetLifeValue();
        // A bomb asks the permission for props and anything else the one for neighbours. A refused
        // hit never reaches HitItem and uses up no number.
        if (source == Bomb ? item.IsCanBePropDestroy(source) : item.IsCanBeNearDestroy(source))
        {
            item.HitItem(new() { hitItemType = source, itemNo = nextSource++ });
        }

        return item.GetLifeValue() < life;
    }
}
