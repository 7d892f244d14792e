/*
 * Backs the win window. Show takes the level from the statistics, derives the reward text from it
 * and offers the doubling button if a video is ready. A video watched to the end grants the same
 * reward again and removes the button. Show itself grants nothing.
 */
using System.Globalization;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Shows a mini-game's reward, which the win granted as it showed, and grants it once more for a video.</summary>
public sealed partial class MiniGameSuccessViewModel : MiniGameResultViewModel
{
    /// <summary>The reason booked with the reward of a won mini-game.</summary>
    public const string RewardReason = "小游戏奖励";

    private const int TitleId = 1651;
    private const int TipsId = 1652;
    private const int ButtonId = 1653;
    private const int DoubleId = 1654;
    private const int RewardCoins = 100;
    private const int RewardMinutes = 30;

    /// <summary>
    /// Counts from 1, so as an index into the unlock levels it points at the next game: after game
    /// 2, TipsText reads entry 2, which belongs to game 3.
    /// </summary>
    [ObservableProperty]
    public partial int Level { get; private set; }

    public string TitleText => this.GetLocalText(TitleId);

    public string ButtonText => this.GetLocalText(ButtonId);

    public string DoubleText => this.GetLocalText(DoubleId);

    /// <summary>Names the ordinary level that unlocks the next game; after the last there is nothing to say.</summary>
    public string TipsText => Level < MatchGameConst.MiniGameUnlockLevel.Length
        ? string.Format(
            CultureInfo.InvariantCulture,
            this.GetLocalText(TipsId),
            $"<color=#FFF331>{MatchGameConst.MiniGameUnlockLevel[Level]}</color>")
        : "";

    [ObservableProperty]
    public partial string RewardText { get; private set; } = "";

    [ObservableProperty]
    public partial bool DoubleBtnVisible { get; private set; }

    public ICommand DoubleCommand => Click(OnClickDouble);

    /// <summary>
    /// Games 2 and 3 pay 100 coins, the others 30 minutes of infinite life. The window's template
    /// asks here too, so that picture and reward agree.
    /// </summary>
    public static (KnapsackItemType Type, int Count) RewardOf(int level) =>
        level is 2 or 3 ? (KnapsackItemType.Coin, RewardCoins) : (KnapsackItemType.InfiniteLife, RewardMinutes);

    public override void Show()
    {
        base.Show();
        // Must come before ShowReward, which looks up the reward by Level.
        Level = statisticsData.level;
        ShowReward(timesSoFar: 1);
        DoubleBtnVisible = Root.AdsService.HasVideo(AdPlacement.MiniGameSuccess);
        if (DoubleBtnVisible)
        {
            Root.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.MiniGameSuccess);
        }
    }

    private void OnClickDouble()
    {
        // Input stays off until the video answers, so that a second click cannot start another one
        // or close the window meanwhile.
        Interaction = false;
        Root.AdsService.ShowTrackedVideo(AdPlacement.MiniGameSuccess, isWatched =>
        {
            Interaction = true;
            if (isWatched)
            {
                // If the video was not watched, nothing is granted and the button stays for
                // another try.
                Grant("小游戏双倍视频奖励", timesSoFar: 2);
                DoubleBtnVisible = false;
            }
        });
    }

    /// <summary>
    /// Grants a single reward whatever timesSoFar says; that number only sets the total shown. For
    /// game 2 the second grant books 100 coins while the text reads 200.
    /// </summary>
    private void Grant(string reason, int timesSoFar)
    {
        var (type, count) = RewardOf(Level);
        ShowReward(timesSoFar);
        Root.GetReward(type, count, Level, reason);
    }

    private void ShowReward(int timesSoFar)
    {
        var (type, count) = RewardOf(Level);
        RewardText = MatchGameUtil.KnapsackItemNumToString(type, count * timesSoFar);
    }
}
