/*
 * Connects the three prop buttons to the game: a tap passes the checks in OnClickPropButton and
 * leaves through OnClickPropEvent, while counts and locks come back through the Set methods and
 * OnPropChangeMessage, which find their button with ButtonOf. The usingProp flag blocks a further
 * choice from UsingProp until ClearFunctionButtonState.
 */
namespace EliminateModule;

public sealed partial class EliminateGamingUI
{
    public required EliminatePropButton uiHammer;
    public required EliminatePropButton uiFilter;
    public required EliminatePropButton uiCross;

    /// <summary>With the prop, and true: the HUD only ever selects.</summary>
    public Action<KnapsackItemType, bool>? OnClickPropEvent;

    private bool usingProp;

    public void UsingProp() => usingProp = true;

    public void ClearFunctionButtonState() => usingProp = false;

    public void OnPropChangeMessage(KnapsackItemType kind, int num) => ButtonOf(kind)?.SetPropNum(num);

    /// <summary>A prop that is being aimed looks and acts locked.</summary>
    public void SetPropSelectState(KnapsackItemType kind) => ButtonOf(kind)?.SetPropLockState(isUnlock: false);

    /// <summary>
    /// Unlocks without asking gameData, unlike SetPropUserFinish.
    /// </summary>
    public void SetPropUnSelectState(KnapsackItemType kind) => ButtonOf(kind)?.SetPropLockState(isUnlock: true);

    /// <summary>
    /// Reads lock, count and free state afresh from gameData, which also ends the locked look of
    /// aiming.
    /// </summary>
    public void SetPropUserFinish(KnapsackItemType kind)
    {
        if (ButtonOf(kind) is { } button)
        {
            button.SetPropLockState(gameData.IsInPropUnlock(kind));
            button.SetPropNum(gameData.InPropNum(kind));
            button.SetPropFreeState(gameData.IsFreeProp(kind));
        }
    }

    /// <summary>
    /// Other kinds give null, and the Set methods then do nothing. InitialPropButtons relies on
    /// each kind in HudPieces.Props having a button here.
    /// </summary>
    private EliminatePropButton? ButtonOf(KnapsackItemType kind) => kind switch
    {
        KnapsackItemType.InHammer => uiHammer,
        KnapsackItemType.InCross => uiCross,
        KnapsackItemType.InWindmill => uiFilter,
        _ => null,
    };

    private void InitialPropButtons()
    {
        usingProp = false;
        foreach (var (kind, _, _) in HudPieces.Props)
        {
            var button = ButtonOf(kind)!;
            button.OnClickButtonEvent = OnClickPropButton;
            button.GetLanguageFunc = GetLanguageFunc;
            button.InitialUI(kind);
            SetPropUserFinish(kind);
        }
    }

    private void OnClickPropButton(KnapsackItemType kind)
    {
        // Comes before the check, so a refused tap gets its click as well.
        PlayClick();
        if (!usingProp && gameData.IsInteraction())
        {
            OnClickPropEvent?.Invoke(kind, true);
        }
    }
}
