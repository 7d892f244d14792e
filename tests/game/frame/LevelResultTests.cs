/*
 * Plays small levels to their end, or breaks them off, and checks what that does to the player's
 * level, stars, streak, lives and items. Win and the losing test drive the board and wait for
 * game.Outcome, while the two item tests raise the event or grant the reward directly. Where a
 * result must outlast the session, the game is restarted before the values are read.
 */
using static Q.Framework.MatchGame.KnapsackItemType;

namespace Tallowmere.Game.Tests;

public class LevelResultTests
{
    private const int GoldLevel = MatchGameUtil.FirstGoldCoinLevel;

    /// <summary>Won by its first tap, with one star.</summary>
    private static readonly string[] Board = ["gbgb", "rrbg", "targets r:2", "moves 2", "stars 1 999998 999999"];

    /// <summary>
    /// The streak starts to count at level 6, so winning level 5 leaves it at 0. In the last row a
    /// player at level 9 replays level 6: the level stays 9, and the three stars on record are not
    /// lowered by a win worth one.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 6, 0, 1)]
    [InlineData(6, 6, 7, 1, 1)]
    [InlineData(9, 6, 9, 0, 3)]
    public void Only_winning_the_newest_level_moves_the_player_on(
        int playerLevel, int level, int levelAfter, int streak, int stars)
    {
        using var game = TestGame.As(new TestPlayer(playerLevel)).EnterLevel(level, Board);

        Win(game);

        Assert.Equal(levelAfter, game.Player.GetPlayerLevel());
        Assert.Equal(streak, game.Player.GetPlayerRushWinLevels());
        Assert.Equal(stars, game.Player.GetPlayerStarNum(level));
        Assert.Equal(levelAfter > playerLevel, game.Root.IsUpgraded);
        Assert.Contains(game.Reported, report => report.Name == "level_success");
    }

    [Fact]
    public void A_won_gold_coin_level_is_used_up_and_leaves_the_players_level_alone()
    {
        using var game = TestGame.As(new TestPlayer(10)).EnterLevel(GoldLevel, Board);

        Win(game);

        Assert.Equal((GoldLevel + 1, 10), (game.Player.GetPlayerGoldCoinLevel(), game.Player.GetPlayerLevel()));
    }

    /// <summary>
    /// The player starts with five lives and a streak of 2. Running infinite life saves the life
    /// but not the streak, and a gold coin level costs neither.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 0, 4, 0)]
    [InlineData(false, 9, 30, 5, 0)]
    [InlineData(false, GoldLevel, 0, 5, 2)]
    [InlineData(true, 9, 0, 4, 0)]
    [InlineData(true, GoldLevel, 0, 5, 2)]
    public void Giving_up_or_closing_the_game_in_an_ordinary_level_costs_a_life_and_the_streak(
        bool closes, int level, int infiniteMinutes, int lives, int streak)
    {
        using var game = TestGame.As(new TestPlayer(9) { Edit = data => data.userLevelData.rushWinLevels = 2 });
        if (infiniteMinutes > 0)
        {
            game.Root.GetReward(InfiniteLife, infiniteMinutes, level, "");
        }

        // Fifty r are wanted here, so the level is still undecided when it is given up or closed.
        game.EnterLevel(level, [.. Board, "targets r:50"]);
        if (!closes)
        {
            Eliminate.instance.PauseTriggerLosed();
            game.RunUntil(() => game.Outcome == LevelOutcome.Lost);
        }

        // If the level was not given up, this restart is what breaks it off. In both cases the
        // values below come from a fresh start, so the cost has to survive in the saved data.
        game.Restart();
        Assert.Equal((lives, streak), (game.Lives.Life, game.Player.GetPlayerRushWinLevels()));
    }

    [Fact]
    public void A_used_prop_is_deducted_unless_it_is_free_or_timed()
    {
        using var game = TestGame.As(new TestPlayer { Items = { [PreBomb] = 2, [PreHor] = 2, [InHammer] = 2, [InCross] = 2 } });
        game.Root.GetReward(InfinitePreHor, 30, 1, "");

        foreach (var prop in new[] { PreBomb, PreHor, InHammer, InCross })
        {
            // The last argument is false for InCross alone, which marks that use as free. PreHor
            // is sent as a paid use but stays at 2 because its timed reward is running.
            EventManager.TriggerEvent(EliminateEventConst.GameUsedPropEvent, prop, prop != InCross);
        }

        Assert.Equal([1, 2, 1, 2], new[] { PreBomb, PreHor, InHammer, InCross }.Select(game.Inventory.GetPropCountByItemType));
    }

    [Fact]
    public void Rewards_reach_the_inventory_and_the_lives_and_survive_closing_at_once()
    {
        using var game = TestGame.As(new TestPlayer { Coins = 100, Lives = 1 });

        game.Root.GetReward(new RewardInfo(game.Root.ItemTypeData.GetItem(Coin)!, 50), 1, "");
        game.Root.GetReward(InWindmill, 3, 1, "");
        game.Root.GetReward(EightLifeUpperLimit, 1, 1, "");
        game.Root.GetReward(InfinitePreBomb, 30, 1, "");
        // After 29 of its 30 minutes the timed prop still runs. The further 2 minutes in the last
        // line make 31, so it has ended.
        game.Restart(away: TimeSpan.FromMinutes(29));

        Assert.Equal((150, 3, 8), (game.Coins, game.Inventory.GetPropCountByItemType(InWindmill), game.Lives.Life));
        Assert.True(game.Inventory.IsHasInfiniteBuf(PreBomb));
        Assert.False(game.Restart(away: TimeSpan.FromMinutes(2)).Inventory.IsHasInfiniteBuf(PreBomb));
    }

    private static void Win(TestGame game)
    {
        // Row 0 is the lower text line, "rrbg", so this tap takes the two r that the target asks
        // for.
        game.Tap(row: 0, column: 0);
        game.RunUntil(() => game.Outcome == LevelOutcome.Won, seconds: 90);
    }
}
