namespace Tallowmere.Platform;

/// <summary>Hands the pointer's doings to the nearest handler at or above the node that was hit.</summary>
internal sealed class PointerRouter
{
    /// <summary>Logical pixels that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 12;

    private IPressHandler? pressed;
    private IDragHandler? draggable;
    private bool isDragging;

    public bool BeganOnUi { get; private set; }

    public void Route(Action<Node?>? pressing)
    {
        switch (Pointer.Phase)
        {
            case PointerPhase.None:
                BeganOnUi = false;
                break;
            case PointerPhase.Began:
                Press(pressing);
                break;
            case PointerPhase.Moved or PointerPhase.Stationary:
                Drag();
                break;
            default:
                Release(mayClick: Pointer.Phase == PointerPhase.Ended);
                break;
        }

        if (Pointer.Wheel != 0)
        {
            Handler<IWheelHandler>(HitArea.At(Pointer.Position)?.Node)?.OnWheel(Pointer.Wheel);
        }
    }

    private static T? Handler<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(component => component is T && component.IsRunning) is T handler)
            {
                return node.IsInteractable && !IsInTransition(node) ? handler : null;
            }
        }

        return null;
    }

    /// <summary>
    /// A window that is opening or closing answers no tap, nor one that no picture on the screen has shown yet: the player
    /// may not see it, and meant what lay there before.
    /// </summary>
    private static bool IsInTransition(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Window>() is { } window
                && (window.State is WindowState.Entering or WindowState.Leaving || GameTime.SeenFrame < window.EnteredFrame))
            {
                return true;
            }
        }

        return false;
    }

    private void Press(Action<Node?>? pressing)
    {
        var hit = HitArea.At(Pointer.Position)?.Node;
        BeganOnUi = hit is not null;
        pressing?.Invoke(hit);
        (pressed, draggable, isDragging) = (Handler<IPressHandler>(hit), Handler<IDragHandler>(hit), false);
        pressed?.OnPress();
    }

    private void Drag()
    {
        if (draggable is not Component { IsRunning: true })
        {
            return;
        }

        if (!isDragging && Vector2.Distance(Pointer.Position, Pointer.PressPosition) > DragThreshold)
        {
            isDragging = true;
            LetGo();
            draggable.OnDragBegin();
        }

        if (isDragging)
        {
            draggable.OnDrag();
        }
    }

    private void Release(bool mayClick)
    {
        if (isDragging && draggable is Component { IsRunning: true })
        {
            draggable.OnDragEnd();
        }

        (draggable, isDragging) = (null, false);
        if (LetGo() is { } handler && mayClick && Handler<IPressHandler>(HitArea.At(Pointer.Position)?.Node) == handler)
        {
            handler.OnClick();
        }
    }

    private IPressHandler? LetGo()
    {
        var handler = pressed is Component { IsRunning: true } ? pressed : null;
        pressed = null;
        handler?.OnRelease();
        return handler;
    }
}
