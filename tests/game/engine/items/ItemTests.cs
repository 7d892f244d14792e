/*
 * Checks items built from the item table: their assets, lives, covers, pooling and group badges.
 * The first tests sweep whole sets of types to find one that cannot be built. The others set up a
 * single cell or a small block, some with a custom kind under the type Max, and hit it until it
 * goes. Hit returns null while an item lives on and a result when it is destroyed, which is how
 * the tests tell the two apart.
 */
using Tesselkit;
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class ItemTests
{
    [Fact]
    public void Every_row_of_the_table_builds_its_templates_and_finds_its_art_and_sounds()
    {
        using var board = new BareBoard(["_"]);
        foreach (var kind in ItemTable.All)
        {
            Assert.NotNull(board.Resources.GetTargetInstance(kind.Type));
            Assert.NotNull(board.Resources.GetTutoralItemInstance(kind.Type));
            Assert.NotNull(board.Resources.GetInternalCollectItemInstance(kind.Type));
            Assert.NotNull(board.Resources.GetFlyItemInstance(kind.Type, shouldActive: true)?.Get<IEliminateFlyItem>());
            // A row without a build function passes here, as both sides are false; a row with one
            // must yield an item.
            Assert.Equal(kind.Build != null, kind.Build != null && board[0, 0].CreateItem(kind.Type) != null);
            Assert.All(kind.Sounds, sound => Assert.True(Assets.Exists<AudioClip>(EliminateSound.PathOf(sound)), sound));
            // Indexing comes before filtering, because CrushPath needs the entry's place in the
            // full list, not its place among those with an effect.
            foreach (var (index, _) in kind.Crushes.Index().Where(crush => crush.Item.Effect != null))
            {
                Assert.NotNull(board.Resources.ShowBaseParticle(kind.CrushPath(index), Vector2.Zero));
            }

            // As a closing level does: the icons of every kind at once would fill a page after page of the atlas.
            board.Game.Step();
            board.Page.ClearAllItems();
            DynamicAtlasMgr.S.ClearAllCache();
        }

        // Some failures are logged rather than thrown, so the log is checked as well.
        Assert.Empty(board.Game.Log.Errors);
    }

    [Fact]
    public void Every_obstacle_collector_and_machine_that_a_level_may_name_can_be_put_on_the_board()
    {
        using var game = TestGame.OnBoard("rr");
        var types = Enum.GetValues<EliminateItemType>().Where(type => type is >= Balloon and < Max and not CurtainsEditor);

        Assert.DoesNotContain(types, type => game.Cell(0, 0).CreateItem(type) == null);
    }

    [Fact]
    public void A_crate_shows_and_sounds_each_life_and_comes_back_whole_from_its_pool()
    {
        // The sound event carries the life left, hence 2, 1, 0. The fourth hit returns null and
        // adds no sound, so a crate that is already destroyed cannot pay out twice.
        using var board = new BareBoard(["3"]);
        var crate = (EliminateMultiLevelItem)board.ItemAt(0, 0);
        List<int> sounds = [];
        EventManager.AddEvent<EliminateItemType, Vector2, int>(
            EliminateEventConst.GamePlayItemSoundEvent, (_, _, life) => sounds.Add(life));

        Assert.Null(board.Hit(0, 0));
        Assert.Equal("crate#2", Picture());
        Assert.Null(board.Hit(0, 0));
        Assert.Equal(WoodenBox, board.Hit(0, 0)?.targetType);
        Assert.Null(board.Hit(0, 0));
        Assert.Equal([2, 1, 0], sounds);

        // The short run gives the crate time to return to its pool. Assert.Same proves that the
        // same object is reused, so its picture and scale must have been reset from the broken
        // state.
        board.Game.Run(0.15f);
        Assert.Same(crate, board[0, 0].CreateItem(WoodenBoxLevel3));
        Assert.Equal("crate#3", Picture());
        Assert.Equal(Vector2.One, crate.lifeSpriteRenderer[2].Node.WorldScale);

        string Picture() => crate.lifeSpriteRenderer.Single(sprite => sprite.IsRunning).Sprite!.Name;
    }

    [Fact]
    public void A_large_item_is_hit_through_any_of_its_cells_and_scores_once()
    {
        // The two lives belong to the item, not to its cells: hits through opposite rows add up,
        // and the four cells give one score event.
        var large = new ItemKind(Max, ItemTraits.Breakable, "board/crate#1") { Width = 2, Height = 2, Life = 2 };
        using var board = new BareBoard(["L = Max 2x2", "LL", "LL"], false, large);
        var scored = 0;
        EventManager.AddEvent<EliminateItem>(EliminateEventConst.GameOneItemDestroyEvent, _ => scored++);

        Assert.Null(board.Hit(1, 1));
        Assert.True(board.Hit(0, 1)?.isDestroy);
        Assert.Equal("__/__", board.Fall().Draw());
        Assert.Equal(1, scored);
        Assert.Empty(board.LiveItems);
    }

    [Fact]
    public void A_cover_takes_the_hits_and_locks_the_tile_under_it_until_it_is_gone()
    {
        // A secondary item shares the cell with the tile and lies on a higher layer. While it is
        // there, matching is barred and a blast reaches the cover alone.
        var cover = new ItemKind(Max, ItemTraits.HitByProps | ItemTraits.LocksCell, "board/crate#1")
        {
            Importance = EliminateImportantType.Secondary,
            Layer = EliminateLayerType.Layer_3,
        };
        using var board = new BareBoard(["C = r + Max", "C"], false, cover);

        Assert.False(board[0, 0].CanMatch());
        Assert.Equal(Max, Blast());
        Assert.True(board[0, 0].CanMatch());
        Assert.Equal(Match1, Blast());

        // Collects what a bomb would reach in the cell, insists that it is exactly one item, and
        // hits it. The 0.2 s fall lets a destroyed item leave before the next check.
        EliminateItemType? Blast()
        {
            List<EliminateItem> reached = [];
            board[0, 0].TryPropDestroy(Bomb, reached);
            var back = Assert.Single(reached).HitItem(new EliminateHitItemInfo());
            board.Fall(0.2f);
            return back?.itemType;
        }
    }

    [Fact]
    public void An_item_born_over_a_living_one_leaves_no_ghost()
    {
        using var board = new BareBoard(["r"]);

        // The red tile is still alive here, so Born has to remove it; otherwise two live items
        // would share the cell.
        board[0, 0].Born(board.Page.GetItemInstance(Bomb));
        Assert.Equal(Bomb, Assert.Single(board.LiveItems).ItemType);
    }

    [Fact]
    public void Records_off_the_board_on_a_hole_or_of_no_kind_are_skipped()
    {
        using var board = new BareBoard(["_."]);

        // The records lie above the board, left of it and on the hole; the last has a valid cell
        // but no kind.
        board.Page.ReStart(new EliminatePageData
        {
            itemControllers = [new() { gridH = 7 }, new() { gridW = -1 }, new() { gridW = 1 }, new() { itemType = None }],
        });
        Assert.Empty(board.LiveItems);
    }

    [Theory]
    [InlineData(4, "")]
    [InlineData(5, "rocket")]
    [InlineData(6, "rocket")]
    [InlineData(7, "bomb")]
    [InlineData(8, "bomb")]
    [InlineData(9, "ball")]
    public void A_tile_wears_the_badge_of_the_prop_its_group_would_make(int groupSize, string badge)
    {
        using var board = new BareBoard(["r"]);
        var tile = (EliminateMatchItem)board.ItemAt(0, 0);

        // The large group goes first so that a badge is already showing. Size 4 must then take it
        // off, and the other sizes must swap it for their own.
        tile.ConnectedTheSameElement(20);
        tile.ConnectedTheSameElement(groupSize);
        // The first sprite is not a badge. Two badges left on together would join their names and
        // fail the comparison.
        var shown = tile.matchSprites.Skip(1).Where(face => face.IsRunning);
        Assert.Equal(badge, string.Concat(shown.Select(face => face.Node.Name)));
    }
}
