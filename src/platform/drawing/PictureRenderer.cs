namespace Tallowmere.Platform;

/// <summary>A renderer of one exchangeable sprite; with none it draws nothing.</summary>
public abstract class PictureRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
}
