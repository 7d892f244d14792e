namespace EliminateModule;

/// <summary>Dims everything but the board while a prop is aimed. A tap on the prop's picture puts it back.</summary>
public sealed class EliminatePropMask : Component
{
    /// <summary>In canvas units: the board's frame stays lit too.</summary>
    private const float HoleMargin = 13;

    public required Image uiPropMask;
    public required Picture[] pictures;
    public required EliminatePropTips propTips;

    public Action<KnapsackItemType>? OnClickPropEvent;
    public Func<int, string>? GetLanguageFunc;

    private Node? holes;
    private bool isPropUIInit;

    protected override bool Ticks => false;

    public void SetGamingUI()
    {
        if (isPropUIInit)
        {
            return;
        }

        isPropUIInit = true;
        propTips.GetLanguageFunc = GetLanguageFunc;
        foreach (var (kind, button, _, freeText) in pictures)
        {
            button.Clicked += () => OnClickPropEvent?.Invoke(kind);
            freeText.Text = GetLanguageFunc?.Invoke(EliminatePropButton.FreeTextId) ?? freeText.Text;
        }
    }

    /// <summary>Cuts a hole over each cell, given by its position on the board.</summary>
    public void SetPropMaskSprite(IEnumerable<Vector2> cells)
    {
        ClearProp();
        holes = uiPropMask.Node.Child("holes");
        var side = EliminateConst.GRID_SIDE_SIZE / Camera.Main.UnitsPerPixel + 2 * HoleMargin;
        foreach (var cell in cells)
        {
            var centre = Camera.Main.WorldToScreen(cell) - Screen.Size / 2;
            holes.Child("hole", centre.X, centre.Y).Sized(side, side).Add(new SpriteMask
            {
                Sprite = Art.Get("hud/hole"),
                UnitsPerPixel = 1,
                LowestOrder = HudOrder.PropMask,
                HighestOrder = HudOrder.PropMask,
            });
        }
    }

    public void ShowPropMask(KnapsackItemType kind, bool isFree)
    {
        if (!pictures.Any(picture => picture.Kind == kind))
        {
            return;
        }

        foreach (var picture in pictures)
        {
            picture.Button.Node.Active = picture.Kind == kind;
            picture.FreeGo.Active = isFree;
        }

        uiPropMask.Node.Active = true;
        propTips.ShowPropTips(kind);
    }

    public void HidePropMask()
    {
        uiPropMask.Node.Active = false;
        propTips.HidePropTips();
    }

    /// <summary>The tutorial switches the dimming off while it lays its own.</summary>
    public void SetPropMaskEnabled(bool enabled) => uiPropMask.Enabled = enabled;

    public void ClearProp()
    {
        holes?.Destroy();
        holes = null;
    }

    /// <summary>A prop as it is shown on the mask, over its button on the HUD.</summary>
    public sealed record Picture(KnapsackItemType Kind, Button Button, Node FreeGo, Label FreeText);
}
