namespace EliminateModule;

/// <summary>An item that is collected by a receiver under the bottom row.</summary>
public interface IEliminateBottomCollectItem
{
    /// <summary>Set by the board: puts a receiver for the given type under the given column.</summary>
    Action<int, EliminateItemType>? OnInitialBottomCollectEvent { get; set; }

    void InitialBottomCollection();
}
