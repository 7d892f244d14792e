namespace EliminateModule;

/// <summary>One wave, prepared for a view. Places are on the screen.</summary>
public sealed class ShowTutoralData
{
    public TutoralType uiProp;
    public EliminateItemType newItemType;

    /// <summary>What stays lit.</summary>
    public List<Rect> holes = [];

    /// <summary>Empty for no dialog.</summary>
    public string textContent = "";
    public Vector2 hintScreenPoint;

    /// <summary>Below 1 where the dialog is shrunk to fit beside the board.</summary>
    public float hintScale = 1;
    public Vector2? handScreenPoint;

    /// <summary>An arrow that is not turned points down.</summary>
    public List<(Vector2 ScreenPoint, float Rotation, float Size)> arrows = [];
}
