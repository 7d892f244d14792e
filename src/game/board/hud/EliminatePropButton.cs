/*
 * Keeps three independent states of a prop button, lock, count and free, each set by its own
 * method in any order, and reports a tap with the prop's kind while the prop is unlocked.
 */
namespace EliminateModule;

/// <summary>The button of one in-level prop: locked, free, held some number of times, or to be bought.</summary>
public sealed class EliminatePropButton : Component
{
    public const int FreeTextId = 1508;

    public required Button clickButton;
    public required Node lockGo;
    public required Node unlockGo;
    public required Node notFreeGo;
    public required Node numberGo;
    public required Label numberText;
    public required Node addGo;
    public required Node freeGo;
    public required Label freeText;

    public Action<KnapsackItemType>? OnClickButtonEvent;
    public Func<int, string>? GetLanguageFunc;

    private KnapsackItemType propType;
    private bool isUnlock;
    private bool isInit;

    protected override bool Ticks => false;

    /// <summary>
    /// May be called again to change the kind. The handler and the text are set up on the first
    /// call alone, so GetLanguageFunc must be in place by then.
    /// </summary>
    public void InitialUI(KnapsackItemType kind)
    {
        propType = kind;
        if (!isInit)
        {
            isInit = true;
            clickButton.Clicked += OnClickButton;
            freeText.Text = GetLanguageFunc?.Invoke(FreeTextId) ?? freeText.Text;
        }
    }

    public void SetPropLockState(bool isUnlock)
    {
        this.isUnlock = isUnlock;
        lockGo.Active = !isUnlock;
        unlockGo.Active = isUnlock;
    }

    /// <summary>
    /// With 3 the count is shown; with 0 or less the plus sign takes its place.
    /// </summary>
    public void SetPropNum(int num)
    {
        numberText.Text = $"{num}";
        numberGo.Active = num > 0;
        addGo.Active = num <= 0;
    }

    public void SetPropFreeState(bool isFree)
    {
        freeGo.Active = isFree;
        notFreeGo.Active = !isFree;
    }

    /// <summary>
    /// The locked button still receives taps, and they end here.
    /// </summary>
    private void OnClickButton()
    {
        if (isUnlock)
        {
            OnClickButtonEvent?.Invoke(propType);
        }
    }
}
