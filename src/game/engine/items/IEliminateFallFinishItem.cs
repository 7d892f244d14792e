namespace EliminateModule;

/// <summary>An item that changes state after every move.</summary>
public interface IEliminateFallFinishItem
{
    /// <summary>Set by the board; the item calls it from <see cref="EliminateItem.Clear"/>.</summary>
    Action<IEliminateFallFinishItem>? OnRemoveFallFinishEvent { get; set; }

    void OnStepChangeListener(int remainingSteps, int usedSteps);

    void OnFallFinishListener();
}
