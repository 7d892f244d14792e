/*
 * Runs one opening at a time: PlayJumpOpenAnimation has a new box built, wraps it by streak level
 * and, when the box calls back, starts ShowItems and tells the caller. ClearUI must come before
 * the next opening, because the box field is overwritten without destroying the box it held.
 */
namespace Q.Framework.MatchGame;

/// <summary>The stage on which the win streak's box opens and shows a prop for each level of the streak.</summary>
public sealed class RushGiftBoxAnimation : Component
{
    private const float ShowItemsDelay = 0.1f;

    /// <summary>Builds the box anew for each opening.</summary>
    public required Func<GiftBoxAnimation> giftBoxGo;

    /// <summary>The props' places.</summary>
    public required Node[] showItemPrefab;

    private GiftBoxAnimation? giftBoxAnimation;

    protected override bool Ticks => false;

    public void ClearUI()
    {
        // Stops a ShowItems that is still waiting, which would otherwise show the props after the
        // clearing.
        StopRoutines();
        Array.ForEach(showItemPrefab, place => place.Active = false);
        giftBoxAnimation?.Node.Destroy();
        giftBoxAnimation = null;
    }

    public void PlayJumpOpenAnimation(EliminateLevelSetupInfo setupInfo, int maxCreatePropNum, Action? onCompleted)
    {
        giftBoxAnimation = giftBoxGo();
        Node.Adopt(giftBoxAnimation.Node).SiblingIndex = 0;
        // Level 2 gives index 1, and level 5 is held to the last index, 2. Level 0 gives -1, which
        // leaves the skin as built.
        giftBoxAnimation.SetBoxSkin(Math.Min(showItemPrefab.Length, setupInfo.RushLevel) - 1);
        giftBoxAnimation.PlayJumpOpenAnimation(() =>
        {
            StartRoutine(ShowItems(setupInfo, maxCreatePropNum));
            onCompleted?.Invoke();
        });
    }

    public void PlayCloseAnimation(Action? onCompleted) => giftBoxAnimation?.PlayCloseAnimation(onCompleted);

    /// <summary>
    /// The smallest of streak level, maxCreatePropNum and number of places decides: level 3 with a
    /// maximum of 2 gives the first two.
    /// </summary>
    public Node[] PlacesInUse(EliminateLevelSetupInfo setupInfo, int maxCreatePropNum) =>
        [.. showItemPrefab.Take(Math.Min(setupInfo.RushLevel, maxCreatePropNum))];

    private Steps ShowItems(EliminateLevelSetupInfo setupInfo, int maxCreatePropNum)
    {
        yield return Wait.Seconds(ShowItemsDelay);
        Array.ForEach(PlacesInUse(setupInfo, maxCreatePropNum), place => place.Active = true);
    }
}
