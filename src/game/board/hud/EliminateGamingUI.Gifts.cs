/*
 * Runs two gifts for the level: the swinging one, which levelBox handles, and the streak's stage,
 * which is fetched on the first opening and kept from then on. Hiding the stage just clears and
 * deactivates it for the next opening. InitialLevelBox must run before StartLevelBoxAnim, because
 * it hands over the resource manager.
 */
namespace EliminateModule;

// The swinging gift and the win streak's box. Positions go in and come out in the board's world.
public sealed partial class EliminateGamingUI
{
    public required EliminateFreeGift levelBox;
    public required Node rushGiftBoxRoot;

    public Action? OnClickFreeGiftEvent;

    private RushGiftBoxAnimation? rushGiftBoxAnim;

    /// <summary>
    /// Board and HUD have separate cameras, so the point goes from board world to screen to HUD
    /// world. GetLevelBox goes the opposite way.
    /// </summary>
    public void StartLevelBoxAnim(Vector2 position) =>
        levelBox.StartAnim(uiCamera.ScreenToWorld(Camera.Main.WorldToScreen(position)));

    public void CloseLevelBoxAnim() => levelBox.CloseAnim();

    public Vector2 GetLevelBox() => Camera.Main.ScreenToWorld(uiCamera.WorldToScreen(levelBox.GetGiftPosition()));

    public void OpenRushGiftBox(EliminateLevelSetupInfo setupInfo, int maxCreatePropNum, Action onCompleted)
    {
        if (rushGiftBoxAnim is null)
        {
            var stage = rushGiftBoxRoot.Adopt(resource.GetInstance(EliminateConst.EFFECT_RUSHGIFTBOX, shouldActive: true)!);
            stage.ResetTransform();
            rushGiftBoxAnim = stage.Get<RushGiftBoxAnimation>()!;
        }

        rushGiftBoxAnim.Node.Active = true;
        // Removes the last opening's box and props, since PlayJumpOpenAnimation merely overwrites
        // its box field.
        rushGiftBoxAnim.ClearUI();
        rushGiftBoxAnim.PlayJumpOpenAnimation(setupInfo, maxCreatePropNum, onCompleted);
    }

    /// <summary>
    /// Before the first opening there is no stage, and onCompleted does not run.
    /// </summary>
    public void CloseRushGiftBox(Action onCompleted) => rushGiftBoxAnim?.PlayCloseAnimation(onCompleted);

    public void HideRushGiftBox()
    {
        rushGiftBoxAnim?.ClearUI();
        rushGiftBoxAnim?.Node.Active = false;
    }

    /// <summary>
    /// Empty until the first opening has made the stage.
    /// </summary>
    public Vector2[] GetRushGiftPropItemsWorldPosition(EliminateLevelSetupInfo setupInfo, int maxCreatePropNum) =>
        Array.ConvertAll(rushGiftBoxAnim?.PlacesInUse(setupInfo, maxCreatePropNum) ?? [], OnBoard);

    private void InitialLevelBox()
    {
        levelBox.InitialUI(resource);
        levelBox.OnClickButtonEvent = () =>
        {
            PlayClick();
            OnClickFreeGiftEvent?.Invoke();
        };
    }
}
