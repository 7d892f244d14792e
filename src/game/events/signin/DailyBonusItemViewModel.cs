/*
 * Turns one table row into the values a day's cell displays. DailyBonusViewModel sets the row's
 * Type, calls Init, then passes the model to DailyBonusItemView.showItem, which copies the values
 * once, so a later change shows only after another showItem. The models are kept between showings
 * and refilled by Init.
 */
using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>One day of the sign-in cycle as its cell shows it.</summary>
public sealed partial class DailyBonusItemViewModel : ObservableObject
{
    private const int DayTitleId = 506;
    private const string SeveralFormat = "x{0}";

    [ObservableProperty]
    public partial int Day { get; private set; } = -1;

    [ObservableProperty]
    public partial string DayTitle { get; private set; } = "";

    [ObservableProperty]
    public partial int RewardNum { get; private set; }

    [ObservableProperty]
    public partial string RewardNumText { get; private set; } = "";

    [ObservableProperty]
    public partial Sprite? RewardIcon { get; private set; }

    [ObservableProperty]
    public partial bool IsUnActivity { get; private set; }

    [ObservableProperty]
    public partial bool IsCanReward { get; private set; }

    [ObservableProperty]
    public partial bool IsReceived { get; private set; }

    public DailyBonusData.Item? DailyBonusItem { get; private set; }

    public void Init(DailyBonusData.Item row)
    {
        var game = GameStart.Instance;
        DailyBonusItem = row;
        Day = row.day;
        DayTitle = string.Format(CultureInfo.InvariantCulture, game.LanguageService.GetLocalText(DayTitleId), row.day);
        // Type must already be set for this showing; at most one of the three flags becomes true,
        // and IsCanReward also decides which cell gets the glow.
        IsReceived = row.Type == DailyBonusData.EarnType.Received;
        IsCanReward = row.Type == DailyBonusData.EarnType.Active;
        IsUnActivity = row.Type == DailyBonusData.EarnType.Unavailable;
        var nums = row.GetRewardPropNums();
        // An amount is shown only for a single reward of a known item. Several rewards, none, or
        // an unknown item show "x1" under the row's own icon; the claim grants from the row's
        // lists, not from RewardNum.
        if (nums.Length == 1 && game.ItemTypeData.GetItem(row.GetRewardPropIDs()[0]) is { } item)
        {
            RewardNum = nums[0];
            RewardNumText = MatchGameUtil.KnapsackItemNumToString(item.KnapsackItemType, nums[0]);
        }
        else
        {
            RewardNum = 1;
            RewardNumText = string.Format(CultureInfo.InvariantCulture, SeveralFormat, 1);
        }

        RewardIcon = game.SpriteData.GetSprite(row.rewardIcon);
    }
}
