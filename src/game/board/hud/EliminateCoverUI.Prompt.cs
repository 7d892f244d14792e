/*
 * Fills the target slots, then plays the banner's sweep; the messager's three callbacks sound its
 * entrance and its exit and, at the end, hide the banner before calling onDone. InitialUI must
 * have run first, as the icons come from the resource manager.
 */
namespace EliminateModule;

// A banner that presents the level's targets. The ordinary start of a level does not show it.
public sealed partial class EliminateCoverUI
{
    private const int PromptTextId = 1504;

    public required TargetsPromptAnimation targetsPromptAnimation;
    public required EliminateMessager targetsPromptMessager;
    public required Label targetTitle;

    /// <summary>Left, middle and right.</summary>
    public required TargetSlot[] targetPlaces;

    public void InitialTargetPrompt(EliminateTargetData[] targetData, Action? onDone)
    {
        targetTitle.Text = GetLanguageFunc?.Invoke(PromptTextId) ?? targetTitle.Text;
        ClearPromptIcons();
        // One target skips the left slot and takes the middle; two fill left and middle. With
        // none, or more than three, no slot is filled.
        var places = targetData.Length switch
        {
            1 => targetPlaces[1..],
            2 or 3 => targetPlaces,
            _ => [],
        };
        foreach (var (place, target) in places.Zip(targetData))
        {
            place.Show(target, resource.GetTargetInstance(target.targetType));
        }

        var prompt = targetsPromptAnimation.Node;
        prompt.Active = true;
        // Set before Play, since the clip's first event lies at time 0.
        targetsPromptMessager.SetCommonAnimaCallback(
            () => PlaySound(EliminateSoundType.PanelIn),
            () => PlaySound(EliminateSoundType.PanelOut),
            () =>
            {
                prompt.Active = false;
                onDone?.Invoke();
            });
        targetsPromptAnimation.Play();
    }

    private void ClearPromptIcons()
    {
        foreach (var place in targetPlaces)
        {
            // The icon goes back before its slot is hidden. The null check lets a clearing come
            // before InitialUI.
            resource?.ReleaseInstance(place.Icon);
            place.Hide();
        }
    }

    private void PlaySound(EliminateSoundType type) =>
        EventManager.TriggerEvent(EliminateEventConst.GamePlaySoundEvent, type, Node.WorldPosition);
}
