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

    /// <summary>Why a click on the node would go unanswered, or null when a control at or above it takes the click.</summary>
    internal static string? WhyUnanswered(Node? hit)
    {
        var (handler, owner) = Nearest<IPressHandler>(hit);
        if (owner is null)
        {
            return "nothing there answers clicks";
        }

        return WhyDeaf(owner) ?? (handler is Button { Interactable: false } ? $"the button {owner} is switched off" : null);
    }

    private static T? Handler<T>(Node? node)
        where T : class
    {
        var (handler, owner) = Nearest<T>(node);
        return owner is not null && WhyDeaf(owner) is null ? handler : null;
    }

    /// <summary>The nearest running handler of that kind at or above the node, and the node that holds it.</summary>
    private static (T? Handler, Node? Owner) Nearest<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(component => component is T && component.IsRunning) is T handler)
            {
                return (handler, node);
            }
        }

        return (null, null);
    }

    /// <summary>
    /// Why the handlers of the node answer nothing now, or null when they answer. A window that is opening or closing answers
    /// no tap, nor one that no picture on the screen has shown yet: the player may not see it, and meant what lay there before.
    /// </summary>
    private static string? WhyDeaf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (!above.Interactable)
            {
                return $"{above} is not interactable";
            }
        }

        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Window>() is { } window)
            {
                if (window.State is WindowState.Entering or WindowState.Leaving)
                {
                    return $"its window {window.Name} is {(window.State == WindowState.Entering ? "still opening" : "closing")}";
                }

                if (GameTime.SeenFrame < window.EnteredFrame)
                {
                    return $"its window {window.Name} has not been on the screen yet";
                }
            }
        }

        return null;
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
