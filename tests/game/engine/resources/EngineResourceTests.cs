/*
 * Checks the engine's resource layer on a one-cell board: instance pools, level and table loading,
 * and the limits on sounds and music. xUnit builds the class anew for each test, so each one gets
 * its own board and pools, and Dispose tears them down. The tests take instances through
 * Resources, hand them back with ReleaseInstance, and judge the pool by which object comes out
 * next.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public sealed class EngineResourceTests : IDisposable
{
    private readonly BareBoard board = new(["_"]);

    private EliminateResourceManager Resources => board.Resources;

    public void Dispose() => board.Dispose();

    [Fact]
    public void Instances_are_reused_oldest_first_and_a_second_release_changes_nothing()
    {
        // The rename shows that a released instance finds its pool without relying on its current
        // name. Had the second release of the first tile been queued, the third request would
        // return that tile again while it is in use.
        var (first, second) = (Tile(), Tile());
        first.Name = "renamed";
        Resources.ReleaseInstance(first);
        Resources.ReleaseInstance(second);
        Resources.ReleaseInstance(first);

        Assert.Same(first, Tile());
        Assert.Same(second, Tile());
        Assert.DoesNotContain(Tile(), new[] { first, second });
        Assert.True(first.IsLive);
    }

    [Fact]
    public void Templates_of_one_name_keep_their_own_pools()
    {
        // Both paths end in the same file name, so a pool keyed by that name alone would hand the
        // easy instance to the hard request.
        Assets.Templates.Add("easy/manager.prefab", () => new Node());
        Assets.Templates.Add("hard/manager.prefab", () => new Node());
        var easy = Resources.GetInstance("easy/manager.prefab", shouldActive: true);
        Resources.ReleaseInstance(easy);

        Assert.NotSame(easy, Resources.GetInstance("hard/manager.prefab", shouldActive: true));
    }

    [Fact]
    public void Surplus_instances_and_strangers_are_destroyed_and_so_is_everything_at_the_end()
    {
        // Two tiles more than the pool's limit are made and all but the last released, which is
        // one too many for the pool. The oldest, tiles[0], is the one given up. The last tile is
        // still in use when Clear runs, and is destroyed as well.
        var tiles = Enumerable.Range(0, EliminatePool.OnePool.MAX_PREINSTANCE_NUM + 2).Select(_ => Tile()).ToList();
        var stranger = Stage.Root.Child("match1");
        Resources.ReleaseInstance(stranger);
        tiles[..^1].ForEach(Resources.ReleaseInstance);

        Assert.True(stranger.IsDestroyed);
        Assert.Same(tiles[0], Assert.Single(tiles, tile => tile.IsDestroyed));
        Resources.Clear();
        Assert.All(tiles, tile => Assert.True(tile.IsDestroyed));
        Assert.True(Tile().IsLive);
    }

    [Fact]
    public void An_effect_goes_back_to_its_pool_with_the_item_it_hangs_on()
    {
        var tile = Tile();
        // The tile is taken out again before the check, so the effect must have been detached on
        // release; otherwise it would come back to life with the reused tile.
        var effect = Resources.ShowBaseParticle(ItemTable.Find(Match1)!.CrushPath(0), Vector2.Zero, tile)!;
        Resources.ReleaseInstance(tile);

        Assert.Same(tile, Tile());
        Assert.False(effect.IsLive);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("nonsense")]
    [InlineData("bb_aa=___*1_5*20*100#200*")]
    public void A_missing_or_malformed_level_is_logged_with_its_path(string? text)
    {
        // With null no file is mounted, which is the missing case; the other texts are mounted and
        // fail to parse.
        if (text != null)
        {
            Assets.Mount($"{EliminateConst.LEVEL_PREPATH}9999.txt", text);
        }

        Assert.Null(Resources.LoadLevelData(9999, setsIndex: 0));
        Assert.Contains(board.Game.Log.Errors, error => error.Contains("levels/9999.txt"));
    }

    [Fact]
    public void The_score_table_and_the_preload_list_load()
    {
        Resources.LoadPreResource([Match1, WoodenBoxLevel2]);

        Assert.NotEmpty(Resources.LoadItemScoreConfig().itemScores);
        Assert.Empty(board.Game.Log.Errors);
    }

    [Fact]
    public void An_effect_sounds_at_most_once_in_a_moment_and_six_times_at_once()
    {
        var sound = Sound();
        sound.PlaySound(EliminateSoundType.Synthetic, Vector2.Zero);
        sound.PlaySound(EliminateSoundType.Synthetic, Vector2.Zero);
        Assert.Single(Audio.Voices);

        // Seven more requests, spaced out enough not to be swallowed as repeats, make eight with
        // the first voice. The cap holds the count at six.
        for (var i = 0; i < 7; i++)
        {
            board.Game.Step(4);
            sound.PlaySound(EliminateSoundType.Synthetic, Vector2.Zero);
        }

        Assert.Equal(6, Audio.Voices.Count);
    }

    [Fact]
    public void Music_takes_turns_after_the_first_levels_and_fades_out()
    {
        var sound = Sound();
        // Level 12 moves through tracks 1, 2 and back to 0. The turn after that would be track 1,
        // so level 10 getting track 0 shows that early levels ignore the rotation. A single voice
        // each time means the former track has stopped.
        foreach (var (level, track) in new[] { (3, 0), (12, 1), (12, 2), (12, 0), (10, 0) })
        {
            sound.PlayBackground(level);
            Assert.Contains(sound.backgrounds[track], Assert.Single(Audio.Voices).Clip.Name);
        }

        sound.MuteBackground(fadeOut: true);
        // The voice must outlast the first half second and be gone after 1.1 seconds, which
        // brackets the length of the fade.
        board.Game.Run(0.5f);
        Assert.Single(Audio.Voices);
        board.Game.Run(0.6f);
        Assert.Empty(Audio.Voices);
    }

    private Node Tile() => Resources.GetItemInstance(Match1)!;

    private EliminateSound Sound()
    {
        var sound = Resources.GetInstance(EliminateConst.FUNCTION_SOUND, shouldActive: true)!.Get<EliminateSound>()!;
        sound.InitialSound();
        return sound;
    }
}
