/*
 * Keeps how many of each in-level prop the player holds and which are enabled, in arrays whose
 * slots follow InProps. IsInProp turns a type into a slot for the other methods, so other types
 * read as zero or locked and writes to them are ignored. InitialInProp refills everything for a
 * run and must follow InitialTutoral, whose waves decide the free prop.
 */
namespace EliminateModule;

public partial class EliminateGameData
{
    /// <summary>The in-level props, in the order of the setup's arrays.</summary>
    private static readonly KnapsackItemType[] InProps =
        [KnapsackItemType.InHammer, KnapsackItemType.InCross, KnapsackItemType.InWindmill];

    private int[] inPropNums = [];
    private bool[] inPropEnables = [];

    /// <summary>The prop that this level's tutorial teaches, which costs nothing here.</summary>
    public KnapsackItemType FreePropType { get; private set; }

    /// <summary>Whether any in-level prop is enabled.</summary>
    public bool IsUnlockProp() => Array.IndexOf(inPropEnables, true) >= 0;

    public bool IsFreeProp(KnapsackItemType type) => type == FreePropType;

    public bool IsInPropUnlock(KnapsackItemType type) => IsInProp(type, out var slot) && inPropEnables[slot];

    public int InPropNum(KnapsackItemType type) => IsInProp(type, out var slot) ? inPropNums[slot] : 0;

    public void AddInPropNum(KnapsackItemType type, int count) => SetInPropNum(type, InPropNum(type) + count);

    public void SetInPropNum(KnapsackItemType type, int count)
    {
        if (IsInProp(type, out var slot))
        {
            inPropNums[slot] = count;
        }
    }

    public void UnlockInProp(KnapsackItemType type)
    {
        if (IsInProp(type, out var slot))
        {
            inPropEnables[slot] = true;
        }
    }

    /// <summary>
    /// Array.IndexOf gives -1 for a type outside InProps, so slot may be used only when this
    /// returns true.
    /// </summary>
    private static bool IsInProp(KnapsackItemType type, out int slot) => (slot = Array.IndexOf(InProps, type)) >= 0;

    private void InitialInProp(EliminateLevelSetupInfo setupInfo)
    {
        inPropNums = new int[InProps.Length];
        inPropEnables = new bool[InProps.Length];
        // Without owned counts every prop stays at zero and locked, even if InPropEnable is set. A
        // short array is padded: counts of [2, 1] leave the third prop at 0.
        if (setupInfo.InPropNums is { } owned)
        {
            for (var slot = 0; slot < InProps.Length; slot++)
            {
                inPropNums[slot] = owned.ElementAtOrDefault(slot);
                inPropEnables[slot] = setupInfo.InPropEnable?.ElementAtOrDefault(slot) ?? false;
            }
        }

        FreePropType = tutoralWaves.Select(TaughtProp).FirstOrDefault(prop => prop != KnapsackItemType.None);
    }
}
