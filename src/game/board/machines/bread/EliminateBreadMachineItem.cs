namespace EliminateModule;

/// <summary>A toaster: one hit sets it working, the next throws a slice onto the board. Its life counts the hits to go.</summary>
public class EliminateBreadMachineItem : EliminateItem
{
    public const int HitsPerBread = 2;

    private const int PopSound = 0;
    private const int LeverSound = 1;

    /// <summary>Its node shows the toaster at work, and starts afresh whenever it is switched on.</summary>
    public required Animator openAnim;

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        ShowWorking(false);
    }

    public override void ReduceOneLifeValue() => lifeValue--;

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        ReduceOneLifeValue();
        ShowWorking(lifeValue > 0);
        if (lifeValue > 0)
        {
            PlayItemSound(LeverSound);
            return null;
        }

        lifeValue = HitsPerBread;
        PlayItemSound(PopSound);
        PlayEffect(GetCrushEffectName(0), GetItemPosition());
        var back = NewHitItemBackInfo();
        back.isNeedCollection = false;
        back.isCreateNewItem = true;
        return back;
    }

    private void ShowWorking(bool isWorking)
    {
        showSpriteRenderer.Enabled = !isWorking;
        openAnim.Node.Active = false;
        openAnim.Node.Active = isWorking;
    }
}
