namespace Q.Framework.MatchGame.Map;

/// <summary>The other way to feed the map: a hit area over its camera's view, served by the interface's routing.</summary>
public sealed class EventSystemMapInputModule : MapInputModuleBase
{
    /// <summary>Pixels per unit of a drag.</summary>
    public static float HeightAspect => Screen.PixelsPerUnit;

    public override void SetMapCamera(Camera camera)
    {
        base.SetMapCamera(camera);
        camera.Node.Size = Screen.Size / Screen.PixelsPerUnit;
        camera.Node.Add(new Surface(this));
    }

    private void Raise<T>(Action<T>? listeners, T argument)
    {
        if (Interactable)
        {
            listeners?.Invoke(argument);
        }
    }

    private sealed class Surface(EventSystemMapInputModule module) : HitArea, IDragHandler, IPressHandler
    {
        public void OnDragBegin() => module.Raise(module.onBeginDragEvent, Pointer.PressPosition);

        public void OnDrag() => module.Raise(module.onOnDragEvent, Pointer.Delta / HeightAspect);

        public void OnDragEnd() => module.Raise(module.onEndDragEvent, Pointer.Delta / HeightAspect);

        public void OnClick()
        {
            if (module.Pick() is { } button)
            {
                module.Raise(module.onClickEvent, button);
            }
        }
    }
}
