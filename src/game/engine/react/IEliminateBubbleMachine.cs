namespace EliminateModule;

/// <summary>An item that blows bubbles onto the board when it is hit.</summary>
public interface IEliminateBubbleMachine
{
    /// <summary>How many bubbles this hit is worth.</summary>
    int GetMaxCreateBubbleNum();

    /// <summary>Called when bubbles really leave the machine.</summary>
    void PlayEffect();
}
