namespace Q.Framework.MatchGame.Map;

/// <summary>Polls the pointer. Presses that begin on the interface are none of its business.</summary>
public sealed class DefaultMapInputModule : MapInputModuleBase
{
    /// <summary>
    /// Logical pixels. The map follows the pointer, so without this a scroll would end on the button it began on.
    /// </summary>
    private const float Fingertip = 20;

    private Vector2 lastPoint;
    private bool isDraging;
    private Node? pressed;

    /// <summary>Map units per unit of the main camera.</summary>
    public float Scale => mapCamera!.Size / Camera.Main.Size;

    public static Vector2 GetCurrentWorldPosition() => Camera.Main.ScreenToWorld(Pointer.Position);

    protected override void OnUpdate()
    {
        var listens = Interactable && mapCamera is { IsRunning: true };
        if (isDraging && !Pointer.IsDown)
        {
            // A release counts even under a window that has just opened, or the map would stay in mid-drag.
            Release(mayClick: listens && Pointer.Phase == PointerPhase.Ended);
        }
        else if (listens && Pointer.Phase == PointerPhase.Began && !Pointer.IsOverUi)
        {
            Press();
        }
        else if (listens && isDraging)
        {
            Drag();
        }
    }

    private void Press()
    {
        isDraging = true;
        lastPoint = GetCurrentWorldPosition();
        onBeginDragEvent?.Invoke(lastPoint);
        pressed = Pick();
    }

    private void Drag()
    {
        var point = GetCurrentWorldPosition();
        onOnDragEvent?.Invoke((point - lastPoint) * Scale);
        lastPoint = point;
        if (Math.Abs(Pointer.Position.Y - Pointer.PressPosition.Y) > Fingertip)
        {
            pressed = null;
        }
    }

    private void Release(bool mayClick)
    {
        onEndDragEvent?.Invoke(GetCurrentWorldPosition() - lastPoint);
        var clicked = mayClick && pressed == Pick() ? pressed : null;
        (isDraging, pressed) = (false, null);
        if (clicked is not null)
        {
            onClickEvent?.Invoke(clicked);
        }
    }
}
