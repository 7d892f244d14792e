/*
 * Drives the window after a lost level, with three ways out: home, retry with the chosen boosters,
 * or retry with a bonus earned by a video. The first two pass through AfterInterstitialAd, while
 * the video path skips it. Show sets up the toggles and starts the rotating bonus, and Hide undoes
 * that. Each retry ends in Retry with a level setup, which comes from the toggles or from the
 * bonus.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>After a lost level: try again with boosters, try again with a bonus for a video, or go home.</summary>
public sealed partial class FailureViewModel : ResultViewModel
{
    private const int LevelId = 551;
    private const int RePlayId = 552;
    private const int VideoId = 553;
    private const float BonusSeconds = 0.5f;

    private Routine? bonusRotation;

    public string HardLevelText => $"{this.GetLocalText(LevelId)} {levelID}";

    public string RePlayText => this.GetLocalText(RePlayId);

    public string VideoText => this.GetLocalText(VideoId);

    public ToolList Tools { get; } = new();

    [ObservableProperty]
    public partial bool RePlayBtnState { get; set; }

    [ObservableProperty]
    public partial bool VideoBtnVisible { get; set; }

    /// <summary>Which of <see cref="RetryBonus.All"/> is on show. It goes on from there at the next loss.</summary>
    [ObservableProperty]
    public partial int VideoRewardIndex { get; set; }

    [ObservableProperty]
    public partial float PanelAlpha { get; set; } = 1;

    public ICommand CloseCommand => Click(() => AfterInterstitialAd(OnClosePanel));

    public ICommand RePlayCommand => Click(() => AfterInterstitialAd(OnReStartGame));

    public ICommand VideoCommand => Click(OnClickVideoBtn);

    private int levelID => statisticsData.level;

    /// <summary>The streak already counts this loss.</summary>
    private bool IsStuckOnLevel => levelID == Root.PlayerManager.GetPlayerLevel()
        && -Root.PlayerManager.GetPlayerContinueWinLevel() >= MatchGameConst.SkipInterstitialAdConsecutiveLoseLevels;

    /// <summary>
    /// Counts the retry about to happen: if the limit were 3, two restarts so far would be enough.
    /// The offer also needs a video that is ready.
    /// </summary>
    private static bool IsCanOpenMoreStepsWindow =>
        Root.ReStartGameTimesOnThisLaunch + 1 >= MatchGameConst.ReStartTimesAppearAddStepsWindow
        && Root.AdsService.HasVideo(AdPlacement.AddStep);

    public override void Show()
    {
        // Has to run before the waiver below, since it decides anew whether an interstitial is due
        // and would undo it.
        base.Show();
        Interaction = true;
        PanelAlpha = 1;
        // Losses make the streak negative: if the limit were 3, a streak of -3 on the player's
        // current level would spare them the interstitial.
        if (IsStuckOnLevel)
        {
            WaiveInterstitialAd();
        }

        RePlayBtnState = true;
        // A life is required up front because the video path goes straight to Retry without
        // checking for one.
        VideoBtnVisible =
            Root.AdsService.HasVideo(AdPlacement.LevelFail) && Root.PlayerLifeService.CheckLifeAvailableOnEnterGame();
        // A sold-out booster passes this on when clicked, so that the sale window matches the
        // level's look.
        Tools.SetHardLevelType(statisticsData.levelSetupInfo.HardLevelType);
        Tools.Show();
        if (VideoBtnVisible)
        {
            Root.TrackEventService.TrackEvent(TrackEventID._2_playagain_video_button_imp);
            Root.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.LevelFail);
            bonusRotation = Routines.Start(RotateBonus());
        }
    }

    public override void Hide()
    {
        // Ends the toggles' subscriptions and clears their selections. A retry has copied those
        // into its setup by then, through CommitTo.
        Tools.Hide();
        bonusRotation?.Stop();
        base.Hide();
    }

    private Steps RotateBonus()
    {
        while (true)
        {
            // Steps before the first wait, so a new showing opens on the bonus after the last one.
            // With three bonuses the index would run 0, 1, 2, 0.
            VideoRewardIndex = (VideoRewardIndex + 1) % RetryBonus.All.Length;
            yield return Wait.Seconds(BonusSeconds);
        }
    }

    private void OnClosePanel()
    {
        Close();
        Root.TrackEventService.TrackPlayerRelive(statisticsData.reliveNum);
        Root.StartGameToMainMeun();
    }

    private void OnReStartGame()
    {
        // Without a life nothing restarts: the panel turns transparent behind the life window, and
        // the player has to click again once that closes.
        if (!Root.PlayerLifeService.CheckLifeAvailableOnEnterGame())
        {
            PanelAlpha = 0;
            Root.UIManager.OpenBuyLifeWindow(_ => OnBuyLifeClosed());
            return;
        }

        Root.TrackEventService.TrackPlayerRelive(statisticsData.reliveNum);
        // Taken before the offer opens, so the callback below only adds its extra moves to a setup
        // that already holds the boosters.
        var setup = Tools.CommitTo(levelID);
        if (!IsCanOpenMoreStepsWindow)
        {
            Retry(setup);
            return;
        }

        Root.UIManager.OpenMoreStepsWindow(statisticsData.levelSetupInfo.HardLevelType, offer =>
        {
            if (offer.IsCanAddSteps)
            {
                (setup.IsWatchVideo, setup.GiveSteps) = (true, MatchGameConst.ReStartAddStepsNum);
            }

            // Runs whether or not the offer was taken, as the player has already asked to retry.
            Retry(setup);
        });
    }

    private void OnBuyLifeClosed()
    {
        // The panel may have slid away for the remove-ads offer, so its place is restored as well
        // as its alpha.
        RestorePanelRequest.Raise();
        PanelAlpha = 1;
        Interaction = true;
    }

    private void OnClickVideoBtn()
    {
        Interaction = false;
        // Freezes VideoRewardIndex, so that the bonus on show at the click is the one given after
        // the video.
        bonusRotation?.Stop();
        Root.TrackEventService.TrackEvent(TrackEventID._2_playagain_video_ad_click);
        Root.AdsService.ShowTrackedVideo(AdPlacement.LevelFail, isWatched =>
        {
            if (!isWatched)
            {
                // A video not watched to its reward leaves the window open for another choice.
                Interaction = true;
                return;
            }

            Root.TrackEventService.TrackEvent(TrackEventID._2_playagain_video_ad_imp);
            Root.TrackEventService.TrackPlayerRelive(statisticsData.reliveNum);
            Retry(RetryBonus.All[VideoRewardIndex].SetupFor(levelID));
        });
    }

    /// <summary>The window stays up until the board behind it has been rebuilt.</summary>
    private void Retry(EliminateLevelSetupInfo setup) => Root.RetryGame(setup, Close);
}
