/*
 * Drives the start window of a map level. Show sets the crown, the boosters' hard type and the
 * one-time booster unlock, then lets the base class show the boosters, and shows the features'
 * parts last; Hide takes the parts down first. After play, StartGame may put a free-reward offer
 * between the button and the level itself.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The start of a map level. It is also where the boosters are unlocked, with a gift and a word about them.</summary>
public sealed partial class LevelViewModel : LevelStartViewModel
{
    private const int HardTipId = 757;
    private const int SuperHardTipId = 758;
    private const string UnlockReason = "开启前置道具时赠送数量";

    private int tutoralTextId;

    public LevelViewModel()
    {
        foreach (var tool in Tools)
        {
            // A tap on a booster dismisses the tutorial just as its own button does.
            tool.OnClickToolsEvent = OnClickTools;
        }
    }

    /// <summary>
    /// A missing row or a type other than 1 and 2 gives an empty text, which the window takes as
    /// the sign to hide the tag.
    /// </summary>
    public string HardLevelTip => LevelRow?.Type switch
    {
        1 => this.GetLocalText(HardTipId),
        2 => this.GetLocalText(SuperHardTipId),
        _ => "",
    };

    /// <summary>The win streak's crown, 1 to 3, or 0 for none.</summary>
    [ObservableProperty]
    public partial int RushLevel { get; set; }

    [ObservableProperty]
    public partial bool TutoralEnable { get; set; }

    public string TutoralText => TutoralEnable ? this.GetLocalText(tutoralTextId) : "";

    public ICommand TutoralCloseCommand => Click(OnClickTools);

    /// <summary>The features' parts of the window, handed over by the window when it is created.</summary>
    public IReadOnlyList<LevelWindowPart> Parts { get; set; } = [];

    private LevelData.Item? LevelRow => Root.LevelDataManager.GetLevelItem(levelID);

    public override void Show()
    {
        RushLevel = MatchGameUtil.GetRushLevel(Root.PlayerManager.GetPlayerRushWinLevels(), Root.PlayerManager.GetPlayerLevel());
        if (LevelRow is { } row)
        {
            Tools.SetHardLevelType(row.Type);
        }
        else
        {
            LogMissing($"level {levelID}", nameof(LevelData));
        }

        // Must run before the base class shows the boosters, so that the gifts are already booked
        // and the tutorial is on by then.
        UnlockToolsIfDue();
        base.Show();
        foreach (var part in Parts)
        {
            part.Show(this);
        }
    }

    public override void Hide()
    {
        foreach (var part in Parts)
        {
            part.Hide();
        }

        base.Hide();
    }

    protected override void StartGame(EliminateLevelSetupInfo setup)
    {
        // A player who takes at least one booster along gets no offer. A null list counts as none
        // taken.
        if (setup.IsUsePreProps?.Contains(true) == true || !IsFreeRewardDue())
        {
            Root.StartGame(setup);
            return;
        }

        Root.UIManager.OpenFreeRewardWindow(offer =>
        {
            if (offer.IsWatchVideo)
            {
                Root.AdsService.RandomPropsGameBeginType(out var prop, out var moves);
                // No prop is passed on as null, not as a list that holds None.
                setup.FreeProps = prop == EliminateItemType.None ? null : [prop];
                (setup.IsWatchVideo, setup.GiveSteps) = (true, moves);
            }

            // Runs whether or not the video was watched; refusing only leaves the setup without
            // the extras.
            Root.StartGame(setup);
        });
    }

    private static void LogMissing(string row, string table) => Log.Error($"{table} has no row for {row}");

    /// <summary>Never just before an interstitial.</summary>
    private bool IsFreeRewardDue()
    {
        if (Root.ADsData.GetItem(AdPlacement.PropsGameBegin) is not { } row)
        {
            LogMissing(AdPlacement.PropsGameBegin, nameof(AdData));
            return false;
        }

        var player = Root.PlayerManager;
        var isInterstitialDue = player.GetIsPlayInterstitialAd() && player.GetPlayInterstitialAdSpaceLevel() <= 0;
        // The limit itself is excluded: with a LevelLimit of 10 the first offer can come at level
        // 11. An ad must also be ready.
        return levelID > row.LevelLimit && !isInterstitialDue && Root.AdsService.HasPropsGameBeginAd();
    }

    private void UnlockToolsIfDue()
    {
        var player = Root.PlayerManager;
        // The saved flag, set at the end of this method, keeps the gifts from being given a second
        // time.
        if (player.GetEnablePreProp())
        {
            return;
        }

        if (Root.PrePropConfigData.GetPrePropItem() is not { } row)
        {
            LogMissing("the boosters", nameof(PrePropConfigData));
            return;
        }

        // Reaching the unlock level is enough, and a player who is already past it gets the unlock
        // at the next show.
        if (levelID < row.UnlockLevel)
        {
            return;
        }

        foreach (var gift in RewardInfo.FromLists(row.GetRewardPropIDs(), row.GetRewardPropNums()))
        {
            Root.KnapsackItemMgr.ComputePlayerPropNum(
                gift.item.KnapsackItemType, gift.num, player.GetPlayerLevel(), UnlockReason);
        }

        // The text id has to be in place before the flag goes up, because TutoralText looks the id
        // up as soon as TutoralEnable is true.
        tutoralTextId = row.LanguageNo;
        TutoralEnable = true;
        player.SetEnablePreProp(true);
    }

    private void OnClickTools() => TutoralEnable = false;
}
