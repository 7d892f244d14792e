/*
 * Checks the reward popup and the no-video notice: queueing, doubling by video, callbacks and what
 * survives a crash. GrantAndShow pays the coins and then opens the popup, so the popup itself adds
 * coins just for a finished video. Balances start from the 1000 coins of a new game.
 */
namespace Tallowmere.Game.Tests;

public class RewardPopupTests
{
    [Fact]
    public void Requests_made_while_the_popup_is_open_are_shown_in_turn_and_the_popup_grants_none_again()
    {
        using var game = TestGame.WithServices();
        var closed = new List<int>();
        // The amounts share no digit position, so the total of 1321 shows that each was granted
        // once, and before its popup had its turn.
        foreach (var coins in new[] { 1, 20, 300 })
        {
            GrantAndShow(game, coins, "", _ => closed.Add(coins));
        }

        game.UntilShown<RewardGetCommonWindow>();
        Assert.Equal(1321, game.Root.KnapsackItemMgr.GetCurPlayerCoins());
        // A tap in the middle straight after the popup appears must not close it.
        game.ClickAt(Screen.Size / 2);
        game.Run(0.5f);
        Assert.Empty(closed);

        game.CloseRewards().CloseRewards().CloseRewards();
        Assert.Equal([1, 20, 300], closed);
        Assert.Equal(1321, game.Root.KnapsackItemMgr.GetCurPlayerCoins());
    }

    [Fact]
    public void Only_a_finished_video_doubles_the_rewards_and_only_once()
    {
        using var game = TestGame.WithServices();
        GrantAndShow(game, 100, AdPlacement.DailyBonus);
        var popup = game.UntilShown<RewardGetCommonWindow>();

        game.Click(popup.videoButton);
        // A closed video leaves the balance at 1100 and the button usable for the second try.
        game.CloseVideo();
        Assert.Equal(1100, game.Root.KnapsackItemMgr.GetCurPlayerCoins());

        game.Click(popup.videoButton);
        game.FinishVideo();
        Assert.Equal(1200, game.Root.KnapsackItemMgr.GetCurPlayerCoins());
        Assert.Contains(game.Texts(), text => text.EndsWith("200"));
        Assert.False(popup.videoButton.IsRunning);
    }

    [Fact]
    public void What_a_caller_grants_and_what_the_popup_video_doubles_are_saved_in_their_frame_and_outlive_a_crash()
    {
        using var game = TestGame.WithServices();
        GrantAndShow(game, 100, AdPlacement.DailyBonus);
        // One frame is all the save gets before the crash.
        game.Step();
        game.CrashAndRestart();
        Assert.Equal(1100, game.Coins);
        Assert.Null(game.OpenWindow<RewardGetCommonWindow>());

        GrantAndShow(game, 100, AdPlacement.DailyBonus);
        game.Click(game.UntilShown<RewardGetCommonWindow>().videoButton);
        // Stops as soon as the balance reaches 1300 (1100 kept, 100 granted, 100 doubled), so the
        // crash follows with no further time for saving.
        game.FinishVideo().RunUntil(() => game.Coins == 1300);
        game.CrashAndRestart();
        Assert.Equal(1300, game.Coins);
    }

    [Fact]
    public void Every_caller_who_gets_no_video_is_told_so_once()
    {
        using var game = TestGame.WithServices();
        game.Device.HasVideos = false;
        var answers = new List<string>();
        game.Root.AdsService.ShowVideo(AdPlacement.LifeReward, (watched, _) => answers.Add($"first {watched}"));
        // An unknown placement takes the same way, and its notice waits until the first one is
        // closed.
        game.Root.AdsService.ShowVideo("unknown", (watched, _) => answers.Add($"second {watched}"));

        // Continuing and closing both answer false; the second of frames lets one notice go and
        // the next open.
        game.Click(game.UntilShown<NoVideoTipsWindow>().continueButton);
        game.Run(1);
        game.Click(game.UntilShown<NoVideoTipsWindow>().closeButton);
        game.Run(1);

        Assert.Equal(["first False", "second False"], answers);
        Assert.Empty(game.OpenWindows);
    }

    /// <summary>
    /// Grants and saves before opening, because the popup merely shows its list. Pass a placement
    /// in video to offer the doubling.
    /// </summary>
    private static void GrantAndShow(TestGame game, int coins, string video, Action<RewardGetCommonViewModel>? onHide = null)
    {
        game.Root.GrantAndSave(Coins(coins), 1, "");
        game.Root.UIManager.OpenRewardGetCommonWindow(Coins(coins), 1, "", onHide, video);
    }

    /// <summary>
    /// The two lists run in parallel, item types beside counts.
    /// </summary>
    private static List<RewardInfo> Coins(int count) => RewardInfo.FromLists([(int)KnapsackItemType.Coin], [count]);
}
