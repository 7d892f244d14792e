/*
 * Dresses one cell of a curtain according to the sides and corners that the cell occupies. Show
 * turns those flags into a body picture and decides whether the valance hangs over it; Hide only
 * switches the node off, so the piece can be pooled and shown again elsewhere. The order of the
 * rules in PieceOf matters, since a cell may hold several flags.
 */
using static EliminateModule.EliminateGridPeripheralType;

namespace EliminateModule;

/// <summary>The cloth over one cell of a curtain, with the hems and the valance that its place calls for.</summary>
public class EliminateCurtainsBackground : Component
{
    public required Node topGo;
    public required SpriteRenderer bodySpriteRenderer;

    /// <summary>Its column in the curtain.</summary>
    public int WIndex { get; private set; }

    protected override bool Ticks => false;

    public void Show(EliminateGridPeripheralType directionType, int wIndex)
    {
        Node.Active = true;
        WIndex = wIndex;
        var (body, hasTop) = PieceOf(directionType);
        // HasFlag needs all the bits of a combined value. In a curtain of one row, the left cell
        // is both top left and bottom left: PieceOf gives it "bottom,left" without a valance, and
        // the combined test adds one.
        topGo.Active = hasTop || Has(Top_Exist) || Has(Top_Left_Exist | Bottom_Left_Exist)
            || Has(Top_Right_Exist | Bottom_Right_Exist);
        // A null body clears the sprite, so a reused piece does not keep its former picture.
        bodySpriteRenderer.Sprite = body == null ? null : Art.Get($"collectors/curtain#{body}");

        bool Has(EliminateGridPeripheralType flags) => directionType.HasFlag(flags);
    }

    public void Hide() => Node.Active = false;

    /// <summary>The variants of the cloth's picture, by the first rule that fits.</summary>
    private static (string? Body, bool HasTop) PieceOf(EliminateGridPeripheralType place) => place switch
    {
        _ when place.HasFlag(Bottom_Left_Exist | Bottom_Right_Exist) => ("bottom", false),
        _ when place.HasFlag(Top_Left_Exist | Top_Right_Exist) || place.HasFlag(Center_Exist) => ("center", false),
        _ when place.HasFlag(Top_Exist) => ("center", true),
        _ when place.HasFlag(Bottom_Exist) => ("bottom", false),
        _ when place.HasFlag(Bottom_Left_Exist) => ("bottom,left", false),
        _ when place.HasFlag(Bottom_Right_Exist) => ("bottom,right", false),
        _ when place.HasFlag(Top_Left_Exist) => ("center,left", true),
        _ when place.HasFlag(Top_Right_Exist) => ("center,right", true),
        _ when place.HasFlag(Left_Exist) => ("center,left", false),
        _ when place.HasFlag(Right_Exist) => ("center,right", false),
        _ => (null, false),
    };
}
