namespace EliminateModule;

/// <summary>An item that collects other items into itself.</summary>
public interface IEliminateInternalCollectItem
{
    EliminateItem GetCollectItem();

    bool IsExistInternalCollect();

    bool IsInternalCollectTarget(EliminateItemType itemType);

    int GetInternalCollectTargetNum(EliminateItemType itemType);

    int GetInternalCollectTargetNum();

    Vector2 GetInternalCollectTargetPosition(EliminateItemType itemType);

    /// <summary>Reserves pieces as their flight starts (<paramref name="isPreFresh"/>), or counts them as they arrive.</summary>
    void FreshInternalCollectTarget(EliminateItemType itemType, int count, bool isPreFresh);

    bool IsInternalCollectFinish();
}
