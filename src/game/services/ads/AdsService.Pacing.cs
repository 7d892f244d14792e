/*
 * Decides how often videos may be offered, using counters and times that PlayerManager keeps. The
 * Has methods answer whether a placement is open now, and the Play methods book the use and hand
 * over to ShowVideo, which checks readiness again. Some Has methods also write: they clear
 * yesterday's count or end a cooldown that is due, so asking can change stored state.
 * PlayedOneGame is the step that counts finished games towards the interstitial gap.
 */
namespace Q.Framework.MatchGame;

// A video uses up its cap and starts its cooldown when it is started, however it ends.
public sealed partial class AdsService
{
    // A player who has started the game on this many days, yet watched fewer videos of a kind, is not asked any more.
    private const int VeteranLoginDays = 14;
    /// <summary>
    /// On day 14 with 9 videos watched the offers stop; with 10 videos, or on day 13, they go on.
    /// </summary>
    private const int VeteranVideos = 10;

    private const int FreeMoves = 3;

    public void PlayedOneGame(EliminateStatisticsData statisticsData)
    {
        if (playerManager.GetIsPlayInterstitialAd() && Placement(AdPlacement.LevelPass) is { } row)
        {
            // With CdLevel 2 and a stored count of 0, two games store 1 and 2 with the flag kept;
            // the third gives 3, which clears the flag and the count.
            var levels = playerManager.GetPlayInterstitialAdSpaceLevel() + 1;
            var gapGoesOn = levels <= row.CdLevel;
            playerManager.SetPlayInterstitialAdState(gapGoesOn, gapGoesOn ? levels : 0);
        }

        if (!statisticsData.isPlayGiftAd)
        {
            EndGiftCooldownIfDue();
        }
    }

    /// <summary>
    /// The gap ends by whichever comes first: enough games, which clear the flag, or more than
    /// CdSeconds since the last video.
    /// </summary>
    public bool HasGameInterstitialAd() =>
        HasVideo(AdPlacement.LevelPass)
        && !playerManager.GetHasBuyRemoveAds()
        && (!playerManager.GetIsPlayInterstitialAd()
            || HasCooledDown(AdPlacement.LevelPass, playerManager.GetLastPlayInterstitialAdTime()));

    public bool IsPlayInterstitialAdToday() => IsToday(playerManager.GetLastPlayInterstitialAdTime());

    /// <summary>
    /// The callback runs whether or not the video succeeded, so the caller's flow goes on either
    /// way.
    /// </summary>
    public void PlayGameInterstitialAd(Action? callback)
    {
        playerManager.SetLastPlayInterstitialAd(Clock.Now);
        ShowTrackedVideo(AdPlacement.LevelPass, _ => callback?.Invoke());
    }

    public bool HasGameGiftAd()
    {
        if (HasLostInterest(playerManager.GetPlayGameGiftAdCount())
            || !HasVideo(AdPlacement.GameGift)
            || playerManager.GetHasBuyRemoveAds())
        {
            return false;
        }

        // The day's count is reset lazily, on the first question of a new day, and must be reset
        // before it is compared with the cap.
        if (!IsToday(playerManager.GetLastPlayGameGiftAdTime()))
        {
            playerManager.SetPlayGameGiftAdNumToday(0);
        }

        if (playerManager.GetPlayGameGiftAdNumToday() >= playerManager.GetPlayGameGiftAdTotalNum())
        {
            return false;
        }

        EndGiftCooldownIfDue();
        return !playerManager.GetIsPlayGameGiftAd();
    }

    public void PlayGameGiftAd(Action<bool, long> callback)
    {
        if (!HasGameGiftAd())
        {
            ExplainNoVideo(callback);
            return;
        }

        ShowVideo(AdPlacement.GameGift, callback);
        playerManager.SetPlayGameGiftAdCount(playerManager.GetPlayGameGiftAdCount() + 1);
        playerManager.SetPlayGameGiftAdNumToday(playerManager.GetPlayGameGiftAdNumToday() + 1);
        playerManager.SetPlayGameGiftAdState(true, 0);
        playerManager.SetLastPlayGameGiftAd(Clock.Now);
    }

    /// <summary>
    /// Only the daily cap limits this placement; it has no cooldown, and buying remove-ads does not
    /// close it.
    /// </summary>
    public bool HasNotStepAd()
    {
        if (!HasVideo(AdPlacement.NotStep))
        {
            return false;
        }

        if (!IsToday(playerManager.GetLastPlayNotStepAdTime()))
        {
            playerManager.SetPlayNotStepAdNumToday(0);
        }

        return playerManager.GetPlayNotStepAdNumToday() < playerManager.GetPlayNotStepAdTotalNum();
    }

    public void PlayNotStepAd(Action<bool, long> callback)
    {
        if (!HasNotStepAd())
        {
            ExplainNoVideo(callback);
            return;
        }

        ShowVideo(AdPlacement.NotStep, callback);
        playerManager.SetPlayNotStepAdNumToday(playerManager.GetPlayNotStepAdNumToday() + 1);
        playerManager.SetLastPlayNotStepAdTime(Clock.Now);
    }

    public bool HasPropsGameBeginAd() =>
        !HasLostInterest(playerManager.GetPlayPropsGameBeginAdCount()) && HasVideo(AdPlacement.PropsGameBegin);

    /// <summary>Draws either a prop or extra moves; the first videos always give moves.</summary>
    public void RandomPropsGameBeginType(out EliminateItemType prop, out int moves)
    {
        // Exactly one of the two results is a gift: a draw of 45 gives a Rocket and 0 moves, a
        // draw of 95 gives None and 3 moves.
        prop = playerManager.IsFirstPlayPropsGameBeginAd() ? EliminateItemType.None : Chance.Range(0, 100) switch
        {
            < 30 => EliminateItemType.Bomb,
            < 60 => EliminateItemType.Rocket,
            < 90 => EliminateItemType.MonochromeBall,
            _ => EliminateItemType.None,
        };
        moves = prop == EliminateItemType.None ? FreeMoves : 0;
    }

    private static bool IsToday(DateTime time) => !TimeUtil.IsLaterDay(time, Clock.Now);

    /// <summary>
    /// Without a row the answer is false, so the cooldown lasts; with CdSeconds 60, exactly 60
    /// seconds is still too early.
    /// </summary>
    private static bool HasCooledDown(string id, DateTime lastPlay) =>
        Placement(id) is { } row && (Clock.Now - lastPlay).TotalSeconds > row.CdSeconds;

    private bool HasLostInterest(int videosWatched) =>
        playerManager.GetAdServiceLoginNum() >= VeteranLoginDays && videosWatched < VeteranVideos;

    private void EndGiftCooldownIfDue()
    {
        if (playerManager.GetIsPlayGameGiftAd() && HasCooledDown(AdPlacement.GameGift, playerManager.GetLastPlayGameGiftAdTime()))
        {
            playerManager.SetPlayGameGiftAdState(false, 0);
        }
    }
}
