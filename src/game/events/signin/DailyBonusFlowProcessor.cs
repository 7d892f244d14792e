namespace Q.Framework.MatchGame;

/// <summary>
/// Opens the sign-in bonus by itself once a day while it can be claimed, and, after it or instead of it, has the home
/// screen fly in the coins that wait as a pending grant.
/// </summary>
public sealed class DailyBonusFlowProcessor : FlowProcessor
{
    /// <summary>The pause between the window's hiding and the coins' flight.</summary>
    public const float HandOverDelay = 0.5f;

    /// <summary>Whether this pass opens the window.</summary>
    private bool isOpenWindow;

    private static GameStart Root => GameStart.Instance;

    public override void Initialize()
    {
        base.Initialize();
        isOpenWindow = false;
    }

    public override bool NeedToProcess()
    {
        if (!isExceedOpenWindow)
        {
            isOpenWindow = Root.SevenDailyBonusService.HasDailyBonus()
                && Root.WindowPopupCounter.GetPopupCountToday<DailyBonusWindow>() == 0;
            if (isOpenWindow)
            {
                return true;
            }
        }

        return HasPendingGrants();
    }

    public override void Process()
    {
        if (isOpenWindow)
        {
            OpenWindow(UIWindowNameType.DailyBonusWindow, ui => ui.OpenDailyBonusWindow(OnWindowFinish));
        }
        else
        {
            Routines.Start(OnOpenDailyBonusWindow());
        }
    }

    private static bool HasPendingGrants() => Root.KnapsackItemMgr.GetPrePreKnapsackData().KnapsackMap.Count > 0;

    private void OnWindowFinish(DailyBonusViewModel viewModel) => Routines.Start(OnOpenDailyBonusWindow());

    private Steps OnOpenDailyBonusWindow()
    {
        if (!HasPendingGrants())
        {
            OnAnimFinish();
            yield break;
        }

        yield return Wait.Seconds(HandOverDelay);
        EventManager.TriggerEvent<Action?>(MatchEventConst.GamePreKnapsackChangeEvent, OnAnimFinish);
    }

    private void OnAnimFinish() => isDone = true;
}
