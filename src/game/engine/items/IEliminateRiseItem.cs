namespace EliminateModule;

/// <summary>An item that climbs rows after moves.</summary>
public interface IEliminateRiseItem
{
    /// <summary>Set by the board; the item calls it from <see cref="EliminateItem.Clear"/>.</summary>
    Action<IEliminateRiseItem>? OnRemoveRiseItemEvent { get; set; }

    EliminateItem GetEliminateItem();

    int GetMoveRiseGridNum();

    void PlayRiseAnim();

    void OnRiseAnimFinish();
}
