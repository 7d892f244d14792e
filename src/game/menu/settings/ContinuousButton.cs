/*
 * Counts clicks at most half a second apart and raises an event when the run is long enough.
 */
namespace Q.Framework.MatchGame;

/// <summary>Reports a run of quick clicks on one button.</summary>
public sealed class ContinuousButton : Component
{
    private const float LongestGap = 0.5f;

    public Button? clickButton;
    public int triggerClickNum = 10;

    private float lastClickTime;
    private int clickNum;

    public event Action? ButtonContinuousClickEvent;

    protected override bool Ticks => false;

    /// <summary>
    /// The button must be assigned before creation; with none, no click is ever counted.
    /// </summary>
    protected override void OnCreate() => clickButton?.Clicked += OnClickButtonEvent;

    private void OnClickButtonEvent()
    {
        clickNum = GameTime.Now - lastClickTime <= LongestGap ? clickNum + 1 : 1;
        lastClickTime = GameTime.Now;
        if (clickNum >= triggerClickNum)
        {
            // Cleared before the event, so the next click starts a new run at 1.
            clickNum = 0;
            ButtonContinuousClickEvent?.Invoke();
        }
    }
}
