namespace EliminateModule;

/// <summary>
/// An obstacle whose layers are colours. A group beside it takes its own colour off and a prop takes the next one;
/// each is a piece for the target, and no group or prop takes more than one.
/// </summary>
public abstract class ColourLayerItem : EliminateItem
{
    public const string HitAnimName = ItemClips.ClickName;

    /// <summary>One for each entry of <see cref="Colours"/>.</summary>
    public required SpriteRenderer[] colorSprites;

    public Animator[] colorAnims = [];

    /// <summary>The colours still on the item.</summary>
    protected readonly List<EliminateItemType> canDestroyItemTypeList = [];

    protected EliminateItemType lastDestroyItemType;
    protected Animator? animator;

    private readonly HashSet<int> triggerHitItemNoList = [];
    private readonly VisionTimer.Handle colorHitHandle = new();

    /// <summary>In the order in which props take them. A colour may come more than once.</summary>
    protected abstract EliminateItemType[] Colours { get; }

    /// <summary>The sprite of the colour that was taken last.</summary>
    protected SpriteRenderer? LastColorSprite => colorSprites.ElementAtOrDefault(GetColorIndex(lastDestroyItemType));

    public override void InitialItem()
    {
        base.InitialItem();
        canDestroyItemTypeList.Clear();
        canDestroyItemTypeList.AddRange(Colours);
        lastDestroyItemType = EliminateItemType.None;
        triggerHitItemNoList.Clear();
    }

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        HideAllColorAnim();
        SetShowSprite();
    }

    public override void InitialAnimator()
    {
        animator = showGO.Get<Animator>();
        showGO.Get<EliminateMessager>()?.SetCommonAnimaCallback(null, null, OnHitAnimFinish);
        OnHitAnimFinish();
    }

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        if (dying || !IsInPlay)
        {
            return null;
        }

        if (itemController != null)
        {
            return itemController.HitItem(hitInfo);
        }

        if (!triggerHitItemNoList.Add(hitInfo.itemNo) || !TryTakeLayer(hitInfo.hitItemType))
        {
            return null;
        }

        ReduceOneLifeValue();
        SetShowSprite();
        PlayLifeChangeEffectAnim();
        if (!dying)
        {
            EventManager.TriggerEvent<EliminateItem>(EliminateEventConst.GameOneItemDestroyEvent, this);
        }
        else if (hitInfo.isPlayDestroyAnim)
        {
            PlayItemSound(lifeValue);
            StartDyingAnim();
        }

        return GetHitItemBackInfo();
    }

    public override EliminateHitItemBackInfo? GetHitItemBackInfo()
    {
        var back = NewHitItemBackInfo();
        back.itemPosition = waveTransform.WorldPosition;
        back.collectList = [new() { flySprite = GetFlySprite(), startPosition = GetItemPosition() }];
        return back;
    }

    public override Vector2 GetItemPosition() =>
        itemController?.GetItemPosition() ?? LastColorSprite?.Node.WorldPosition ?? base.GetItemPosition();

    public override Sprite? GetFlySprite() => itemController?.GetFlySprite() ?? LastColorSprite?.Sprite;

    /// <summary>These kinds show their effects themselves, the last one included.</summary>
    public override string GetCrushEffectName(int lifeIndex) => "";

    public override void StartClickItemAnim()
    {
        if (itemController != null)
        {
            itemController.StartClickItemAnim();
            return;
        }

        animator?.Start(HitAnimName);
    }

    public override void Clear() => colorHitHandle.Cancel();

    public int GetColorIndex(EliminateItemType type) => Array.IndexOf(Colours, type);

    protected static bool IsColour(EliminateItemType type) => type is >= EliminateItemType.Match1 and <= EliminateItemType.Match6;

    protected virtual bool TryTakeLayer(EliminateItemType hitItemType)
    {
        var colour = IsColour(hitItemType) ? hitItemType : canDestroyItemTypeList.FirstOrDefault();
        if (!canDestroyItemTypeList.Remove(colour))
        {
            return false;
        }

        lastDestroyItemType = colour;
        return true;
    }

    protected virtual void SetShowSprite()
    {
        colorSprites.SetEnabled(false);
        foreach (var colour in canDestroyItemTypeList)
        {
            colorSprites[GetColorIndex(colour)].Enabled = true;
        }
    }

    /// <summary>Crush entry 0 is the item's breaking, and entry i + 1 belongs to colour sprite i.</summary>
    protected virtual void PlayLifeChangeEffectAnim()
    {
        if (lifeValue > 0)
        {
            PlayColorShakeAnim();
        }

        if (LastColorSprite is { } sprite)
        {
            PlayCrush(GetColorIndex(lastDestroyItemType) + 1, sprite.Node.WorldPosition);
        }

        if (lifeValue <= 0)
        {
            PlayCrush(0, GetItemPosition());
        }
    }

    protected virtual void PlayColorShakeAnim() => Shake(HitAnimName);

    protected virtual void HideAllColorAnim() => Array.ForEach(colorAnims, colorAnim => colorAnim.Rest());

    /// <summary>Plays a clip on the item and on each of its colours.</summary>
    protected void Shake(string animName)
    {
        colorHitHandle.Cancel();
        animator?.Start(animName);
        foreach (var colorAnim in colorAnims)
        {
            colorAnim.Start(animName);
        }

        if (colorAnims is [var first, ..])
        {
            VisionTimer.In(first.LengthOf(animName), HideAllColorAnim, colorHitHandle);
        }
    }

    protected void PlayCrush(int index, Vector2 position)
    {
        if (CrushInfo(index) is { } info)
        {
            PlayEffect(info.particleName, position);
        }
    }

    private void OnHitAnimFinish() => animator?.Rest();
}
