namespace EliminateModule;

/// <summary>A receiver under a column, which takes in the collectibles that reach the bottom.</summary>
public class EliminateBottomCollect : Component
{
    /// <summary>The match type of the collectibles it takes.</summary>
    public required EliminateItemType collectItemType;

    public Action<Node>? OnReleaseEffectEvent;

    public EliminateItemType CollectItemType => collectItemType;

    public int WIndex { get; private set; }

    public virtual void InitialCollect()
    {
    }

    public virtual void SetBottomWIndex(int wIndex) => WIndex = wIndex;

    public virtual bool IsBottomCollectType(EliminateItemType itemType) => itemType == collectItemType;

    /// <summary>Where the pieces that leave the receiver start.</summary>
    public virtual Vector2 GetFlyPosition() => Node.WorldPosition;

    public virtual void PlayCollectEffect(Action? onCallback) => onCallback?.Invoke();

    public virtual void CollectFinish()
    {
    }

    public virtual void DestroyCollectItem() => OnReleaseEffectEvent?.Invoke(Node);
}
