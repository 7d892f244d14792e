namespace EliminateModule;

/// <summary>An item that reacts when its target has been collected in full.</summary>
public interface IEliminateTargetFinishItem
{
    /// <summary>Set by the board; the item calls it from <see cref="EliminateItem.Clear"/>.</summary>
    Action<IEliminateTargetFinishItem>? OnRemoveTargetFinishEvent { get; set; }

    bool IsHandleTargetFinishEvent { get; }

    EliminateItem GetEliminateItem();

    void OnTargetFinishListener(EliminateItemType targetType);
}
