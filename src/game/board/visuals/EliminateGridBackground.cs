/*
 * Switches on the floor and frame pieces of one board cell to suit its neighbours. SetBackground
 * has to come first, because it picks the floor and the flag behind BorderIndex, by which the
 * piece setters choose a node. Edges and outer corners go through Show, which only turns pieces
 * on, while the inner corner setters take a ready answer. A cell laid out again with other
 * neighbours therefore needs HideGridBackground beforehand.
 */
using static EliminateModule.EliminateGridPeripheralType;

namespace EliminateModule;

/// <summary>The floor of one cell and whichever pieces of the board's frame its neighbours call for.</summary>
public class EliminateGridBackground : Component
{
    public const int MaskLayer = 1;
    public const int NormalLayer = 2;

    public required Node square;
    public required Node rectangle;

    // Each piece has two entries: for a cell with a cell above it, and for one without.
    public required Node[] leftUp;
    public required Node[] leftDown;
    public required Node[] rightUp;
    public required Node[] rightDown;
    public required Node[] topLeft;
    public required Node[] topRight;
    public required Node[] bottomLeft;
    public required Node[] bottomRight;
    public required Node[] inTopLeft;
    public required Node[] inTopRight;
    public required Node[] inBottomLeft;
    public required Node[] inBottomRight;
    public required Node[] outTopLeft;
    public required Node[] outTopRight;
    public required Node[] outBottomLeft;
    public required Node[] outBottomRight;

    private bool isTopNull;

    /// <summary>
    /// Entry 0 is for a cell with one above it, 1 for a cell without.
    /// </summary>
    public int BorderIndex => isTopNull ? 1 : 0;

    public int WIndex { get; private set; }

    public int HIndex { get; private set; }

    protected override bool Ticks => false;

    public void SetGridSeat(int w, int h) => (WIndex, HIndex) = (w, h);

    public void SetBackground(bool isTopNull)
    {
        this.isTopNull = isTopNull;
        square.Active = !isTopNull;
        rectangle.Active = isTopNull;
    }

    /// <summary>
    /// An outer corner needs all three positions around it empty, so no bit is required to be set.
    /// </summary>
    public void SetOutTopLeft(EliminateGridPeripheralType around) =>
        Show(outTopLeft, around, None, Top_Exist | Top_Left_Exist | Left_Exist);

    public void SetOutTopRight(EliminateGridPeripheralType around) =>
        Show(outTopRight, around, None, Top_Exist | Top_Right_Exist | Right_Exist);

    public void SetOutBottomLeft(EliminateGridPeripheralType around) =>
        Show(outBottomLeft, around, None, Bottom_Exist | Bottom_Left_Exist | Left_Exist);

    public void SetOutBottomRight(EliminateGridPeripheralType around) =>
        Show(outBottomRight, around, None, Bottom_Exist | Bottom_Right_Exist | Right_Exist);

    /// <summary>
    /// An edge piece needs a neighbour to run on to and nothing on its outer side. Here the mask is
    /// 8 + 128 + 64 = 200: around = 24 (left and centre) gives 8, a match, but a cell above left
    /// makes it 88, which gives 72, and the piece stays off.
    /// </summary>
    public void SetTopLeft(EliminateGridPeripheralType around) => Show(topLeft, around, Left_Exist, Top_Exist | Top_Left_Exist);

    public void SetTopRight(EliminateGridPeripheralType around) =>
        Show(topRight, around, Right_Exist, Top_Exist | Top_Right_Exist);

    public void SetBottomLeft(EliminateGridPeripheralType around) =>
        Show(bottomLeft, around, Left_Exist, Bottom_Exist | Bottom_Left_Exist);

    public void SetBottomRight(EliminateGridPeripheralType around) =>
        Show(bottomRight, around, Right_Exist, Bottom_Exist | Bottom_Right_Exist);

    public void SetLeftUp(EliminateGridPeripheralType around) => Show(leftUp, around, Top_Exist, Left_Exist | Top_Left_Exist);

    public void SetLeftDown(EliminateGridPeripheralType around) =>
        Show(leftDown, around, Bottom_Exist, Left_Exist | Bottom_Left_Exist);

    public void SetRightUp(EliminateGridPeripheralType around) => Show(rightUp, around, Top_Exist, Right_Exist | Top_Right_Exist);

    public void SetRightDown(EliminateGridPeripheralType around) =>
        Show(rightDown, around, Bottom_Exist, Right_Exist | Bottom_Right_Exist);

    /// <summary>
    /// Writes the state either way, so false also hides the piece.
    /// </summary>
    public void SetInTopLeft(bool isShown) => inTopLeft[BorderIndex].Active = isShown;

    public void SetInTopRight(bool isShown) => inTopRight[BorderIndex].Active = isShown;

    public void SetInBottomLeft(bool isShown) => inBottomLeft[BorderIndex].Active = isShown;

    public void SetInBottomRight(bool isShown) => inBottomRight[BorderIndex].Active = isShown;

    /// <summary>
    /// Hides the node's direct children, floors included, and puts BorderIndex back to 0 until the
    /// next SetBackground.
    /// </summary>
    public void HideGridBackground()
    {
        isTopNull = false;
        foreach (var piece in Node.Children)
        {
            piece.Active = false;
        }
    }

    public void SetMaskLayer() => square.Layer = rectangle.Layer = MaskLayer;

    public void SetNormalLayer() => square.Layer = rectangle.Layer = NormalLayer;

    private void Show(
        Node[] piece, EliminateGridPeripheralType around, EliminateGridPeripheralType present, EliminateGridPeripheralType absent)
    {
        // Bits outside both sets are ignored, so Center_Exist makes no difference. A failed test
        // leaves the piece as it was.
        if ((around & (present | absent)) == present)
        {
            piece[BorderIndex].Active = true;
        }
    }
}
