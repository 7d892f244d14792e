/*
 * Checks when banners, interstitials, gift videos and rewarded videos are offered, given the
 * remote configuration, the player's level, login days, purchases and elapsed time. Start builds a
 * game in the wanted state, and the tests then move its clock, answer its videos or purchases and
 * ask AdsService again. Results reach the tests through callbacks and through the EventManager
 * events they subscribe to.
 */
using Tallowmere.Device;

namespace Tallowmere.Game.Tests;

public class AdRulesTests
{
    /// <summary>
    /// Without a usable number the interval is 400 seconds. 4294967301 is 2^32 + 5, so keeping its
    /// low 32 bits gives 5, and a banner_enable of 7 counts as true. A broken file leaves both
    /// defaults in place.
    /// </summary>
    [Theory]
    [InlineData(null, 400, true)]
    [InlineData("""{"IS_Interval_Time": 60, "banner_enable": false}""", 60, false)]
    [InlineData("""{"IS_Interval_Time": 4294967301, "banner_enable": 7}""", 5, true)]
    [InlineData("""{"IS_Interval_Time": "soon"}""", 400, true)]
    [InlineData("{ broken", 400, true)]
    public void The_remote_configuration_reaches_the_rules(string? file, int interval, bool hasBanner)
    {
        using var game = Start(remoteConfig: file);
        Assert.Equal(interval, game.Root.ADsData.GetItem(AdPlacement.LevelPass)!.CdSeconds);
        Assert.Equal(hasBanner, game.Root.AdsService.IsShowBannerAd());
        Assert.Equal(hasBanner, game.Find<BannerStrip>() is not null);
    }

    [Fact]
    public void The_rules_follow_a_replaced_save_without_a_restart()
    {
        using var game = Start();
        var (player, ads) = (game.Root.PlayerManager, game.Root.AdsService);

        // The source comes first and the live object second: the save is overwritten in place, so
        // the services fetched above have to notice the new values once RefreshService and a
        // second of frames have run.
        PlayerData.CopyPlayerData(new PlayerData { playerLevel = 30, buyRemoveAds = true }, player.PlayerData);
        game.Root.RefreshService();
        game.Run(1);

        Assert.Null(game.Find<BannerStrip>());
        Assert.True(ads.HasNotStepAd());
    }

    [Fact]
    public void Local_mode_keeps_fetched_values_out()
    {
        using var game = Start();
        CrashlyticsInit.IsLocalModel = true;
        // The file is written before the restart because the configuration is picked up at start;
        // 400 afterwards means that the 60 was ignored.
        game.DeviceFolder.Write(FileRemoteConfig.FileName, """{"IS_Interval_Time": 60}""");
        game.Restart().Run(1);
        Assert.Equal(400, game.Root.PlayerManager.GetIntervalTime());
    }

    [Fact]
    public void An_interstitial_is_due_every_second_level_or_after_its_time()
    {
        using var game = Start(level: 2);
        var ads = game.Root.AdsService;
        Assert.False(ads.HasGameInterstitialAd());
        game.Root.PlayerManager.SetPlayerLevel(3);
        Assert.True(ads.HasGameInterstitialAd());

        var wentOn = 0;
        ads.PlayGameInterstitialAd(() => wentOn++);
        game.CloseVideo();
        // After an interstitial one finished game is not enough and the second makes the next one
        // due, well before the time limit.
        ads.PlayedOneGame(new() { levelSetupInfo = new() });
        Assert.False(ads.HasGameInterstitialAd());
        ads.PlayedOneGame(new() { levelSetupInfo = new() });
        Assert.True(ads.HasGameInterstitialAd());

        ads.PlayGameInterstitialAd(() => wentOn++);
        // 390 seconds fall short of the default interval of 400, and the next 10 complete it with
        // no game played in between.
        game.FinishVideo().Skip(TimeSpan.FromSeconds(390));
        Assert.False(ads.HasGameInterstitialAd());
        game.Skip(TimeSpan.FromSeconds(10));
        Assert.True(ads.HasGameInterstitialAd());
        // The callback ran for the closed video as well as the finished one, so the game goes on
        // either way.
        Assert.Equal(2, wentOn);
    }

    [Fact]
    public void Even_a_closed_video_uses_up_the_daily_cap()
    {
        using var game = Start(remoteConfig: """{"ad_addStep_Max": 2}""");
        var ads = game.Root.AdsService;
        var results = new List<bool>();
        ads.PlayNotStepAd((watched, _) => results.Add(watched));
        game.CloseVideo();
        ads.PlayNotStepAd((watched, _) => results.Add(watched));
        game.FinishVideo();

        Assert.Equal([false, true], results);
        Assert.False(ads.HasNotStepAd());
        // 13 hours are less than a day, so the cap is not a rolling 24-hour count.
        game.Skip(TimeSpan.FromHours(13));
        Assert.True(ads.HasNotStepAd());
    }

    /// <summary>
    /// Level 25 is too low and two login days are too few; level 26 with three days gets the box,
    /// and by day 14 the offer has ended.
    /// </summary>
    [Theory]
    [InlineData(25, 3, 0)]
    [InlineData(26, 2, 0)]
    [InlineData(26, 3, 1)]
    [InlineData(26, 14, 0)]
    public void The_gift_box_comes_once_per_level_to_those_it_is_meant_for(int level, int loginDays, int boxes)
    {
        using var game = Start(level, loginDays);
        var offered = 0;
        EventManager.AddEvent<Vector2>(EliminateEventConst.GameCreateGiftEvent, _ => offered++);

        // A hundred triggers within one level must still yield a single box.
        for (var prop = 0; prop < 100; prop++)
        {
            EventManager.TriggerEvent(EliminateEventConst.GameSyntheticPropEvent, Vector2.One);
        }

        Assert.Equal(boxes, offered);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gift_video_reports_back_and_starts_its_cooldown(bool watches)
    {
        // One login day is enough here: the login-day limits apply to the box, not to the video
        // behind it.
        using var game = Start(level: 26);
        var results = new List<bool>();
        EventManager.AddEvent<Vector2, bool>(EliminateEventConst.GamePlayGiftAdFinishEvent, (_, watched) => results.Add(watched));

        EventManager.TriggerEvent(EliminateEventConst.GameClickGiftEvent, Vector2.One);
        _ = watches ? game.FinishVideo() : game.CloseVideo();

        Assert.Equal([watches], results);
        // The present counts as used after a watched video, whereas the cooldown checked next
        // starts after a closed one too.
        Assert.Equal(watches, game.Root.FreeToolService.IsUsedPresent);
        Assert.False(game.Root.AdsService.HasGameGiftAd());
        game.Skip(TimeSpan.FromMinutes(5));
        Assert.True(game.Root.AdsService.HasGameGiftAd());
    }

    [Fact]
    public void Any_purchase_removes_ads_for_good_but_leaves_rewarded_videos()
    {
        using var game = Start(level: 30);
        game.Root.InPayService.InAppPay(1, "", "", _ => { });
        game.CancelPurchase();
        Assert.True(game.Root.AdsService.IsShowBannerAd());

        game.Root.InPayService.InAppPay(1, "", "", _ => { });
        game.ConfirmPurchase();
        Assert.Null(game.Find<BannerStrip>());
        // The restart shows that the removal was saved and does not just live in memory.
        game.Restart().Run(1);

        var ads = game.Root.AdsService;
        Assert.False(ads.IsShowBannerAd() || ads.HasGameInterstitialAd() || ads.HasGameGiftAd());
        Assert.True(ads.HasVideo(AdPlacement.FreeCoins));
    }

    /// <summary>
    /// Returns a running game that the caller must dispose. The configuration has to be on the
    /// device before the game starts. Login days come from restarts one day apart, so 3 days take
    /// two restarts, and the level is set after them.
    /// </summary>
    private static TestGame Start(int level = 1, int loginDays = 1, string? remoteConfig = null)
    {
        var game = TestGame.Empty();
        if (remoteConfig is not null)
        {
            game.DeviceFolder.Write(FileRemoteConfig.FileName, remoteConfig);
        }

        game.Start(TestGame.ServicesOnly);
        for (var day = 1; day < loginDays; day++)
        {
            game.Restart(TimeSpan.FromDays(1));
        }

        game.Root.PlayerManager.SetPlayerLevel(level);
        game.Root.PlayingLevel = level;
        // Gives the services and the banner a second of frames to react to the new level.
        game.Run(1);
        return game;
    }
}
