/*
 * Holds an on/off state that clicks and code change through Set, which shows the marks, turns off
 * the rest of the group and then reports.
 */
namespace Tallowmere.Platform;

/// <summary>A button that is on or off, and shows which by its two marks.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    /// <summary>With the new value, whether a click or code changed it.</summary>
    public event Action<bool>? Changed;

    public Node? OnMark { get; init; }

    public Node? OffMark { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, announce: true);
    }

    public void SetQuietly(bool value) => Set(value, announce: false);

    public override void OnClick()
    {
        // The chosen toggle of a group that needs a choice stays on when clicked, though the base
        // click still runs.
        var isOnlyChoice = isOn && Group is { AllowsNone: false };
        if (Interactable && !isOnlyChoice)
        {
            IsOn = !isOn;
        }

        base.OnClick();
    }

    protected override void OnCreate() => ShowState();

    private void Set(bool value, bool announce)
    {
        if (value == isOn)
        {
            return;
        }

        isOn = value;
        ShowState();
        if (value)
        {
            // FindAll returns a new list, so a Changed handler may alter Members during the loop.
            // These calls pass false, so they go no further into the group.
            Group?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, announce));
        }

        if (announce)
        {
            Changed?.Invoke(value);
        }
    }

    private void ShowState()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}
