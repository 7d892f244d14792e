namespace Tallowmere.Platform;

/// <summary>A component that takes over a press that wanders; <see cref="Pointer"/> tells where to.</summary>
public interface IDragHandler
{
    void OnDragBegin();

    /// <summary>Every frame of the drag, moved or not.</summary>
    void OnDrag();

    void OnDragEnd();
}
