namespace EliminateModule;

/// <summary>One target on the HUD: its icon, and the count that becomes a tick at zero.</summary>
public sealed class TargetSlot
{
    private const float BumpScale = 1.3f;
    private const float BumpSeconds = 0.15f;

    public required Node targetRoot;

    /// <summary>Holds the icon, and is where the target's pieces land.</summary>
    public required Node targetHook;

    public required Node targetShowOK;
    public required Label targetShowNumber;

    private Tween? targetSequence;

    /// <summary>None while the slot is not in use.</summary>
    public EliminateItemType Type { get; private set; }

    public Node? Icon { get; private set; }

    public void Show(EliminateTargetData target, Node? icon)
    {
        Type = target.targetType;
        Icon = icon;
        icon?.SetParent(targetHook);
        icon?.ResetTransform();
        targetRoot.Active = true;
        ReStart(target.Count);
    }

    public void Hide()
    {
        Type = EliminateItemType.None;
        Icon = null;
        targetRoot.Active = false;
    }

    /// <summary>Shows the number even at zero, where a target that counts up begins.</summary>
    public void ReStart(int count) => ShowCount(count, isDone: false);

    public void Change(int count)
    {
        ShowCount(count, isDone: count == 0);
        if (targetSequence is null or { IsDone: true })
        {
            targetSequence = new Sequence(targetRoot)
                .Append(targetRoot.ScaleTo(BumpScale, BumpSeconds))
                .Append(targetRoot.ScaleTo(1, BumpSeconds));
        }
    }

    private void ShowCount(int count, bool isDone)
    {
        targetShowNumber.Text = $"{count}";
        targetShowNumber.Node.Active = !isDone;
        targetShowOK.Active = isDone;
    }
}
