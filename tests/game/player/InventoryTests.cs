/*
 * Covers the player's items from the stored entry up to the timed boosters, and the
 * CountdownService that such timers need. The inventory tests change items through game.Inventory
 * and check the events, the stored text or the state after a restart. The countdown tests drive a
 * service of their own with game time and record its callbacks in order.
 */
using static Q.Framework.MatchGame.KnapsackItemType;

namespace Tallowmere.Game.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void A_change_is_reported_and_stored_under_a_hashed_key_in_one_cipher_block()
    {
        using var game = TestGame.As(new TestPlayer { Coins = 200 });
        KnapsackItemChangeData? change = null;
        EventManager.AddEvent<KnapsackItemChangeData>(MatchEventConst.GameCoinChangeEvent, data => change = data);

        // The balance isn't stopped at zero: 200 - 300 gives -100. The event carries the amount as
        // a positive 300 and the direction in change_type.
        game.Inventory.ComputePlayerCoins(-300, 12, "reason");

        Assert.Equivalent(
            new { resource_id = "Coin", change_type = "消耗", change_num = 300, change_before = 200, change_after = -100 }, change);
        // Key and value are written out so that a change to the hashing or the encryption, which
        // would make stored inventories unreadable, fails here.
        Assert.Equal("Et+XnctqiHUEirKXnw5MWw==", game.Player.GetKnapsackItemValue("ff45bd9a024c61169a542316bd7b3b1a", ""));
    }

    [Fact]
    public void A_timed_booster_is_extended_quietly_and_says_when_it_starts_and_stops()
    {
        using var game = TestGame.As(new TestPlayer());
        var countdown = game.Inventory.GetInfiniteBufCountdown(PreHor)!;
        List<bool> states = [];
        countdown.ActivityStateChanged += booster => states.Add(booster.IsHasActivityBUF);

        game.Inventory.AddInfiniteBufTime(InfinitePreHor, 1800);
        game.Inventory.AddInfiniteBufTime(InfinitePreHor, 3600);
        // The second grant is added to the end of the first: 1800 + 3600 seconds are 90 minutes.
        Assert.Equal(Clock.Now.AddMinutes(90), countdown.ActivityEndDateTime);

        game.Skip(TimeSpan.FromHours(2));
        game.Run(3);
        // One true for two grants: extending a running booster raises no second event.
        Assert.Equal([true, false], states);
    }

    /// <summary>
    /// The texts fail at different depths: the first isn't Base64, the second holds fewer bytes
    /// than a 16-byte block, and the third fills a block.
    /// </summary>
    [Theory]
    [InlineData("?")]
    [InlineData("c2hvcnQ=")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void An_unreadable_entry_counts_as_none_and_spares_the_others(string text)
    {
        using var game = TestGame.As(new TestPlayer { Items = { [InHammer] = 2, [InCross] = 3 } });
        var key = CryptoPrefs.GetHash(nameof(InHammer));
        game.Player.SetKnapsackItemValue(key, text);

        game.Restart();

        Assert.Equal((0, 3), (game.Inventory.GetPropCountByItemType(InHammer), game.Inventory.GetPropCountByItemType(InCross)));
        // The unreadable text is kept under a second key instead of being lost.
        Assert.Equal(text, game.Root.PlayerPrefService.GetString($"{key}.unreadable"));
    }

    [Fact]
    public void Countdowns_tick_together_complete_once_and_may_be_made_or_dropped_from_an_action()
    {
        using var game = TestGame.Empty();
        var service = new CountdownService();
        List<string> heard = [];
        CountdownInfo Start(string name, double seconds) =>
            service.Start(Clock.Now.AddSeconds(seconds), _ => heard.Add(name), _ => heard.Add($"{name}!"));

        Start("a", 1.5).CountdownCompleteAction += _ => Start("c", 0.5);
        Start("b", 60).CountdownAction += countdown => countdown.Dispose();
        game.Run(10);
        Start("d", 0);
        game.Run(10);

        // A last tick comes before its completion. b drops itself in its first tick, c is made
        // while a completes, and d, already due when made, still ticks once after a time with no
        // countdown left.
        Assert.Equal("a b a a! c c c! d d!", string.Join(' ', heard));
    }

    [Fact]
    public void A_completion_that_starts_a_countdown_already_due_completes_it_a_tick_later_instead_of_spinning()
    {
        using var game = TestGame.Empty();
        var service = new CountdownService();
        var completions = 0;
        void Again(CountdownInfo _)
        {
            // The limit lets the test end with a wrong count, should completions ever spin within
            // one tick.
            if (++completions < 100)
            {
                service.Start(Clock.Now.AddDays(-1), null, Again);
            }
        }

        service.Start(Clock.Now.AddSeconds(0.5), null, Again);
        game.Run(3.5f);

        // Due after 0.5 seconds, then once more on each later tick: three in 3.5 seconds.
        Assert.Equal(3, completions);
    }
}
