namespace EliminateModule;

/// <summary>A jelly that slides down with the tiles until, at its last life, it melts and sticks.</summary>
public sealed class EliminateLeafJellyItem : EliminateItem
{
    /// <summary>Entry k - 1 is shown at life k.</summary>
    public required SpriteRenderer[] lifeSpriteRenderer;

    private bool canFall;

    /// <summary>The effect that is standing in for the jelly's picture.</summary>
    private Node? playEffectObj;

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        SetShowSprite();
    }

    public override bool IsCanFall() => canFall && !IsItemBusy();

    public override void ReduceOneLifeValue()
    {
        ReleaseEffect();
        base.ReduceOneLifeValue();
        PlayLifeChangeEffectAnim();
    }

    public override void Clear() => ReleaseEffect();

    private void SetShowSprite()
    {
        canFall = lifeValue != 1;
        lifeSpriteRenderer.SetEnabled(true);
        ShowOnly(lifeSpriteRenderer, lifeValue - 1);
    }

    private void PlayLifeChangeEffectAnim()
    {
        if (lifeValue <= 0)
        {
            return;
        }

        SetShowSprite();
        if (CrushInfo(lifeValue) is { } info)
        {
            EventManager.TriggerEvent<EliminateItemType, string, Vector2, Node?, Action<Node?>?>(
                EliminateEventConst.GameCreateEffectBaseEvent,
                _matchType,
                info.particleName,
                showGO.WorldPosition,
                showGO,
                OnCreateEffectFinishEvent);
        }
    }

    /// <summary>The picture is hidden only for an effect that will bring it back.</summary>
    private void OnCreateEffectFinishEvent(Node? effect)
    {
        if (effect?.Get<EliminateLeafjellyParticle>() is not { } particle)
        {
            return;
        }

        playEffectObj = effect;
        lifeSpriteRenderer.SetEnabled(false);
        particle.AddPlayParticleDoneEvent(OnPlayEffectFinishEvent);
        particle.SetSpriteLayer(Node.EffectiveOrder);
    }

    private void OnPlayEffectFinishEvent(EliminateParticle particle)
    {
        lifeSpriteRenderer.SetEnabled(true);
        playEffectObj = null;
    }

    private void ReleaseEffect()
    {
        if (playEffectObj is { } effect)
        {
            playEffectObj = null;
            EventManager.TriggerEvent(EliminateEventConst.GameReleaseInstanceEvent, effect);
        }
    }
}
