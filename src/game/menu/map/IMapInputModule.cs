namespace Q.Framework.MatchGame.Map;

/// <summary>Turns the pointer into the map's drags and clicks.</summary>
public interface IMapInputModule
{
    bool Interactable { get; set; }

    void SetMapCamera(Camera camera);

    void AddBeginDragListener(Action<Vector2> listener);

    void AddOnDragListener(Action<Vector2> listener);

    void AddEndDragListener(Action<Vector2> listener);

    void AddPointerClickListener(Action<Node> listener);
}
