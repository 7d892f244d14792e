/*
 * NeedToProcess picks the prop that is due and keeps it in propType; Process relies on that
 * choice, so it must come after a check that returned true. The step ends when isDone is set, once
 * the window has reported back.
 */
namespace Q.Framework.MatchGame;

/// <summary>The home screen's pop-up that unlocks the next in-level prop once its level is reached, one prop per pass.</summary>
public sealed class PropTutoralProcessor : FlowProcessor
{
    private const float OpenDelay = 0.4f;

    private KnapsackItemType propType;

    private static GameStart Root => GameStart.Instance;

    public override bool NeedToProcess()
    {
        var player = Root.PlayerManager;
        var level = player.GetPlayerLevel();
        if (isExceedOpenWindow || (player.GetPlayerGoldCoinLevel() <= 0 && level <= MatchGameUtil.GetAppearGoldLevelMinLevel()))
        {
            return false;
        }

        // Props unlock in this fixed order: a later one is not considered while an earlier one is
        // still disabled.
        propType =
            !player.GetEnableHammer() ? KnapsackItemType.InHammer
            : !player.GetEnableCross() ? KnapsackItemType.InCross
            : !player.GetEnableFilter() ? KnapsackItemType.InWindmill
            : KnapsackItemType.None;
        // A prop without a config row gives null here, and comparing with null is false, so no
        // window opens.
        return level >= Root.PrePropConfigData.GetInPropItem(propType)?.UnlockLevel;
    }

    public override void Process() => VisionTimer.In(
        OpenDelay,
        () => OpenWindow(UIWindowNameType.PropTutoralWindow, ui => ui.OpenPropTutoralWindow(propType, _ => OnClaimed())));

    /// <summary>
    /// With a home screen present, the step stays open until the home screen calls back after its
    /// reward event; otherwise it ends at once.
    /// </summary>
    private void OnClaimed()
    {
        if (Root.UIManager.MainMenu is { } home)
        {
            home.OnPropRewardEvent(propType, () => isDone = true);
        }
        else
        {
            isDone = true;
        }
    }
}
