namespace Q.Framework.MatchGame.Map;

/// <summary>The events that every input module of the map raises.</summary>
public abstract class MapInputModuleBase : Component, IMapInputModule
{
    protected Action<Vector2>? onBeginDragEvent;
    protected Action<Vector2>? onOnDragEvent;
    protected Action<Vector2>? onEndDragEvent;
    protected Action<Node>? onClickEvent;
    protected Camera? mapCamera;

    public virtual bool Interactable { get; set; } = true;

    public virtual void SetMapCamera(Camera camera) => mapCamera = camera;

    public void AddBeginDragListener(Action<Vector2> listener) => onBeginDragEvent += listener;

    public void AddOnDragListener(Action<Vector2> listener) => onOnDragEvent += listener;

    public void AddEndDragListener(Action<Vector2> listener) => onEndDragEvent += listener;

    public void AddPointerClickListener(Action<Node> listener) => onClickEvent += listener;

    /// <summary>The map's topmost level button or pin under the pointer.</summary>
    protected Node? Pick() => mapCamera is null
        ? null
        : Collider.At(mapCamera.ScreenToWorld(Pointer.Position))
            .LastOrDefault(hit => hit.Node.Get<ILevelButton>() is not null)?.Node;
}
