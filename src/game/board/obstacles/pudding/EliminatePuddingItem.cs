/*
 * Shows a stand whose visible puddings follow lifeValue, and plays the shake and effects of each
 * loss. InitialItem rests the dessert animators and sets the sprites; InitialAnimator fetches the
 * stand's own animator, without which only the desserts wobble. PlayLifeChangeEffectAnim expects
 * lifeValue to have dropped already. One timer handle ends the wobble, and Clear cancels it.
 */
namespace EliminateModule;

/// <summary>A stand of puddings. It gives up one for every cleared cell that touches it, and each is collected.</summary>
public sealed class EliminatePuddingItem : StackedItem
{
    public const string HitAnimName = ItemClips.ClickName;

    /// <summary>The crush entry and the sound of one pudding leaving.</summary>
    private const int OneLayer = 1;

    /// <summary>Entry 0 is the last to go.</summary>
    public required SpriteRenderer[] dessertSprites;

    public required Animator[] dessertAnims;

    private readonly VisionTimer.Handle dessertHitHandle = new();
    private Animator? animator;

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        HideAllDessertAnim();
        SetShowSprite();
    }

    public override void InitialAnimator()
    {
        animator = showGO.Get<Animator>();
        showGO.Get<EliminateMessager>()?.SetCommonAnimaCallback(null, null, OnHitAnimFinish);
        OnHitAnimFinish();
    }

    public override void StartClickItemAnim()
    {
        if (itemController != null)
        {
            itemController.StartClickItemAnim();
            return;
        }

        animator?.Start(HitAnimName);
    }

    public override void Clear() => dessertHitHandle.Cancel();

    protected override void SetShowSprite()
    {
        for (var i = 0; i < dessertSprites.Length; i++)
        {
            dessertSprites[i].Enabled = i < lifeValue;
        }
    }

    protected override void PlayLifeChangeEffectAnim()
    {
        // Without crush entry 0 nothing plays, not even the shake.
        if (CrushInfo(0) is not { } breaking)
        {
            return;
        }

        if (CrushInfo(OneLayer) is { } layer)
        {
            // The lowered lifeValue is the index of the pudding that just left: a drop from 9 to 8
            // puts the effect at entry 8.
            PlayEffect(layer.particleName, dessertSprites[lifeValue].Node.WorldPosition);
        }

        PlayDessertShakeAnim();
        if (lifeValue <= 0)
        {
            PlayEffect(breaking.particleName, GetItemPosition());
        }
    }

    private void PlayDessertShakeAnim()
    {
        // A timer left from an earlier hit would rest the desserts in the middle of the new
        // wobble.
        dessertHitHandle.Cancel();
        animator?.Start(HitAnimName);
        foreach (var dessertAnim in dessertAnims.Take(lifeValue))
        {
            dessertAnim.Start(HitAnimName);
        }

        if (lifeValue > 0)
        {
            // The desserts start together, so the clip length of entry 0 times them all.
            VisionTimer.In(dessertAnims[0].LengthOf(HitAnimName), HideAllDessertAnim, dessertHitHandle);
        }
    }

    private void HideAllDessertAnim() => Array.ForEach(dessertAnims, dessertAnim => dessertAnim.Rest());

    private void OnHitAnimFinish() => animator?.Rest();
}
