/*
 * Runs the free gifts window: it draws the rows and turns a click into a video and then a grant.
 * The service's count of videos watched today drives it all: before a video it is the zero-based
 * index of the row on offer, after one it is the one-based number of the gift to grant. Show draws
 * gifts and states, then listens to the service until Hide. A claim goes from OnClickGetBtn
 * through the ad's callback to ReceiveAward and ends by asking the window to hide.
 */
using System.Windows.Input;
using static System.FormattableString;

namespace Q.Framework.MatchGame;

/// <summary>
/// The day's free gifts, one row a video: the rows watched are marked, the next one offers its video or counts down
/// its cooldown, and a watched video grants the gift of its number, which the shared reward pop-up then shows.
/// </summary>
public sealed partial class FreeCoinsViewModel : WindowViewModel<FreeCoinsViewModel>
{
    private const int TitleId = 601;
    private const int TargetId = 603;
    private const string RewardReason = "看视频广告领取免费金币礼物";

    /// <summary>
    /// The order must follow the rows, since the count of videos watched today is the index here
    /// and in ClickKeys.
    /// </summary>
    private static readonly string[] ShownKeys =
    [
        TrackEventID._2_freerewards_videobutton1_imp, TrackEventID._2_freerewards_videobutton2_imp,
        TrackEventID._2_freerewards_videobutton3_imp,
    ];

    private static readonly string[] ClickKeys =
    [
        TrackEventID._1_freerewards_videobutton1_click, TrackEventID._1_freerewards_videobutton2_click,
        TrackEventID._1_freerewards_videobutton3_click,
    ];

    private readonly FreeCoinService freeCoinService = GameStart.Instance.FreeCoinsService;

    public string TitleText => this.GetLocalText(TitleId);

    public string TargetText => this.GetLocalText(TargetId);

    public ICommand CloseCommand => Click(Close);

    public ICommand ClaimCommand => Click(OnClickGetBtn);

    /// <summary>The window's rows in order, handed over when it is created.</summary>
    public FreeCoinsRewardEntry[] FreeCoinsRewardEntries { get; set; } = [];

    private static GameStart Game => GameStart.Instance;

    public override void Show()
    {
        Interaction = true;
        Game.TrackEventService.TrackEvent(TrackEventID._2_freerewards_page_imp);
        if (freeCoinService.HasFreeAndVideo && Game.AdsService.HasVideo(AdPlacement.FreeCoins))
        {
            Game.TrackEventService.TrackEvent(TrackEventID._2_freerewards_videobutton_imp);
            // With 1 video watched this reports the second button; from 3 on the lookup gives null
            // and no button key is sent.
            if (ShownKeys.ElementAtOrDefault(Math.Max(freeCoinService.WatchFreeSpinVideoTimesToday, 0)) is { } key)
            {
                Game.TrackEventService.TrackEvent(key);
            }

            Game.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.FreeCoins);
        }

        Game.WindowPopupCounter.AddPopupCount<FreeCoinsWindow>();
        SetFreeCoinsRewardShow();
        SetFreeCoinsRewardState();
        // The service lives on in GameStart, so each handler added here is taken off in Hide;
        // otherwise a closed window would go on redrawing.
        freeCoinService.CountdownChanged += OnCountdown;
        freeCoinService.FreeStateChanged += OnFreeStateChanged;
    }

    public override void Hide()
    {
        base.Hide();
        freeCoinService.CountdownChanged -= OnCountdown;
        freeCoinService.FreeStateChanged -= OnFreeStateChanged;
        NotifyOpener();
    }

    private void SetFreeCoinsRewardShow()
    {
        for (var i = 0; i < FreeCoinsRewardEntries.Length; i++)
        {
            var entry = FreeCoinsRewardEntries[i];
            entry.TitleTextStr = Invariant($"Rank{i + 1}");
            entry.FreeButtonTextStr = "Free";
            // All cells start hidden and only those with a known item are shown, so a missing gift
            // row leaves the entry with just its texts.
            Array.ForEach(entry.RewardItems, cell => cell.Visible = false);
            if (freeCoinService.GetFreeCoinsRewardItem(i + 1) is not { } row)
            {
                continue;
            }

            var (ids, counts) = (row.GetFreeRewardPropIDs(), row.GetFreeRewardPropNums());
            // Stops at the shorter of gift list and cells: 5 ids in 3 cells show the first 3. The
            // counts are read by the same index, so each id needs its count.
            for (var j = 0; j < ids.Length && j < entry.RewardItems.Length; j++)
            {
                if (Game.ItemTypeData.GetItem(ids[j]) is { } item)
                {
                    var cell = entry.RewardItems[j];
                    cell.Visible = true;
                    cell.NumberTextStr = Invariant($"X{counts[j]}");
                    cell.IconImageSprite = Game.SpriteData.GetSprite(item.IconID);
                }
            }
        }
    }

    private void SetFreeCoinsRewardState()
    {
        for (var i = 0; i < FreeCoinsRewardEntries.Length; i++)
        {
            var entry = FreeCoinsRewardEntries[i];
            var watched = freeCoinService.WatchFreeSpinVideoTimesToday;
            // With 1 watched, row 0 has its tick, row 1 the button or the countdown, and row 2
            // neither; once all are watched only ticks remain.
            entry.GetRewardVisible = i < watched;
            entry.FreeButtonVisible = i == watched && freeCoinService.HasFree;
            entry.CountdownGoVisible = i == watched && !freeCoinService.HasFree && freeCoinService.FreeCountdown is not null;
            if (entry.CountdownGoVisible)
            {
                OnCountdown(freeCoinService);
            }
        }
    }

    /// <summary>The running row's cooldown in minutes and seconds; the hours are not shown.</summary>
    private void OnCountdown(FreeCoinService service)
    {
        var watched = service.WatchFreeSpinVideoTimesToday;
        // The count is used as an index below, so it must lie inside the array; once every row is
        // ticked there is none left to count down.
        if (service.HasFree || service.FreeCountdown is not { } countdown
            || watched < 1 || watched >= FreeCoinsRewardEntries.Length)
        {
            return;
        }

        var left = countdown.RemainTimeSpan;
        var entry = FreeCoinsRewardEntries[watched];
        // Minutes is the part within the hour, so 1:05:09 left reads 05:09; a time already past is
        // held at 00:00.
        entry.CountdownTextStr = Invariant($"{Math.Max(left.Minutes, 0):D2}:{Math.Max(left.Seconds, 0):D2}");
        entry.CountdownGoVisible = true;
    }

    private void OnFreeStateChanged(FreeCoinService service) => SetFreeCoinsRewardState();

    private void OnClickGetBtn()
    {
        // Off during the video so that a second click cannot start another. Only an unwatched
        // video gives it back here; the other paths close the window, and Show turns it on again.
        Interaction = false;
        if (ClickKeys.ElementAtOrDefault(Math.Max(freeCoinService.WatchFreeSpinVideoTimesToday, 0)) is { } key)
        {
            Game.TrackEventService.TrackEvent(key);
        }

        if (!freeCoinService.HasFreeAndVideo)
        {
            HideRequest.Raise();
            return;
        }

        Game.AdsService.ShowTrackedVideo(AdPlacement.FreeCoins, isWatched =>
        {
            if (isWatched)
            {
                ReceiveAward();
            }
            else
            {
                Interaction = true;
            }
        });
    }

    /// <summary>
    /// The k-th video of the day grants the k-th gift; a watched video counts even if its gift is missing. The count and
    /// the gift are saved together before the pop-up shows them, so that a game cut meanwhile keeps both.
    /// </summary>
    private void ReceiveAward()
    {
        // Must come before the gift is read, because the new count names the gift: the first video
        // takes it from 0 to 1 and grants gift 1.
        freeCoinService.FreeCoinSuccessfully();
        var rewards = freeCoinService.GetFreeCoinsRewardItem(freeCoinService.WatchFreeSpinVideoTimesToday) is { } row
            ? RewardInfo.FromLists(row.GetFreeRewardPropIDs(), row.GetFreeRewardPropNums())
            : [];
        var level = Game.PlayerManager.GetPlayerLevel();
        // Called with an empty list too, since this is what saves the count.
        Game.GrantAndSave(rewards, level, RewardReason);
        if (rewards.Count == 0)
        {
            HideRequest.Raise();
            return;
        }

        Game.UIManager.OpenRewardGetCommonWindow(rewards, level, RewardReason, _ => HideRequest.Raise(), videoKey: "");
    }
}
