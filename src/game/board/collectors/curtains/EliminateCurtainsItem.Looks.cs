/*
 * Lays out, opens and clears everything that a curtain draws. SetCurtainsShow takes cloth and
 * badges from the pools, or has CurtainsTemplate make them, and places them from the bottom left
 * cell. PlayCloseAnim hands the cloth to two halves and folds these to the sides. ClearCurtainsGo
 * undoes both and refills the pools; it has to run before a curtain is laid out again, because the
 * layout only adds to the lists of shown pieces.
 */
using static EliminateModule.EliminateGridPeripheralType;

namespace EliminateModule;

// The cloth, the rail and the badges. They are laid out from the bottom left cell.
public partial class EliminateCurtainsItem
{
    private const float CellSize = EliminateConst.GRID_SIDE_SIZE;
    private const float TargetDistance = 0.76f;
    private const float TopAddPosition = 0.055f;
    private const float RailWidthPerCell = 0.82f;
    private const float RailHeight = 0.3f;
    private const float OpenTime = 0.4f;
    private const float RailFadeTime = 0.2f;

    /// <summary>Stands in the bottom left cell, and carries everything that is drawn.</summary>
    public required Node cornerTrans;

    public required SpriteRenderer lineSpriteRenderer;

    /// <summary>The halves, which carry the cloth while the curtain opens.</summary>
    public required Node leftTrans;
    public required Node rightTrans;

    /// <summary>
    /// A piece is either in its shown list or in its pool; the Clear methods move it from one to
    /// the other.
    /// </summary>
    private readonly List<EliminateCurtainsBackground> curShowBackground = [];
    private readonly Queue<EliminateCurtainsBackground> curtainsBackgroundPools = [];
    private readonly List<EliminateCurtainsTarget> curShowTarget = [];
    private readonly Queue<EliminateCurtainsTarget> curtainsTargetPools = [];
    private Sequence? opening;

    /// <summary>Whichever rows it covers, it is drawn over all of them.</summary>
    public override void SetShowSpriteLayer(EliminateGrid grid) => SetShowSpriteLayer(OrderInRow(gridsHeight - 1));

    private void SetCurtainsShow()
    {
        // The centre measured from the middle of the bottom left cell: 3 by 2 cells give 1 cell
        // across and half a cell up. The corner takes the opposite offset, which brings it back to
        // that cell.
        var centre = new Vector2(SizeW - 1, SizeH - 1) * CellSize / 2;
        waveTransform.Position = centre;
        cornerTrans.Position = -centre;
        for (var row = 0; row < SizeH; row++)
        {
            for (var column = 0; column < SizeW; column++)
            {
                var cloth = GetCurtainsBackgroundGo();
                // A reused cloth may still carry the position and scale that it got while it hung
                // on a folding half.
                cloth.Node.ResetTransform();
                cloth.Node.Position = new Vector2(column, row) * CellSize;
                cloth.Show(PeripheralOf(row, column), column);
                curShowBackground.Add(cloth);
            }
        }

        var rail = lineSpriteRenderer.Node;
        rail.Active = true;
        rail.Size = new Vector2(SizeW * RailWidthPerCell, RailHeight);
        // Half a cell above the middle of the top row is the curtain's upper edge, and the rail
        // sits slightly over it.
        rail.Position = new Vector2(centre.X, (SizeH - 0.5f) * CellSize + TopAddPosition);

        foreach (var (index, type) in CollectTargetItemTypes.Index())
        {
            var badge = GetCurtainsTargetGo();
            // Spreads the badges evenly about the centre: two stand at -0.38 and 0.38, three at
            // -0.76, 0 and 0.76. The numbers are read by the same index as the types, so both
            // arrays have to run in parallel.
            badge.Node.Position = centre + Vector2.UnitX * TargetDistance * (index - (CollectTargetItemTypes.Length - 1) / 2f);
            badge.Show(CollectTargetNums[index]);
            badge.SetTargetIcon(type);
            curShowTarget.Add(badge);
        }
    }

    private EliminateGridPeripheralType PeripheralOf(int row, int column)
    {
        var (bottom, top, left, right) = (row == 0, row == SizeH - 1, column == 0, column == SizeW - 1);
        // A cell of a narrow curtain can hold several corners; a single cell holds all four.
        var corners = If(!bottom && !top && !left && !right, Center_Exist)
            | If(top && left, Top_Left_Exist)
            | If(top && right, Top_Right_Exist)
            | If(bottom && right, Bottom_Right_Exist)
            | If(bottom && left, Bottom_Left_Exist);
        // Corners win over plain sides, so a top left cell does not also report top and left.
        return corners != None
            ? corners
            : If(top, Top_Exist) | If(bottom, Bottom_Exist) | If(left, Left_Exist) | If(right, Right_Exist);

        static EliminateGridPeripheralType If(bool applies, EliminateGridPeripheralType flag) => applies ? flag : None;
    }

    /// <summary>
    /// Despite its name, this parts the curtain: both halves shrink to no width at the outer edges.
    /// </summary>
    private void PlayCloseAnim(Action onCallback)
    {
        ClearCurtainsTarget();
        leftTrans.X = rightTrans.X = CellSize * SizeW / 2;
        // The middle column of an odd width goes left: with 5 columns, 0 to 2 go left and 3 and 4
        // go right.
        var lastLeftColumn = (SizeW - 1) / 2;
        foreach (var cloth in curShowBackground)
        {
            // Keeping the world position stops the cloth from jumping when it changes parent. The
            // halves must be at full scale here, which ClearCurtainsGo restores.
            cloth.Node.SetParent(cloth.WIndex <= lastLeftColumn ? leftTrans : rightTrans, keepWorld: true);
        }

        // The targets are the outer edges, half a cell beyond the middle of the first and last
        // columns. The rail fades over the last 0.2 of the 0.4 seconds, and the callback comes at
        // the end.
        opening = new Sequence(Node)
            .Insert(0, leftTrans.MoveXTo(-CellSize / 2, OpenTime))
            .Insert(0, leftTrans.ScaleTo(Vector2.UnitY, OpenTime))
            .Insert(0, rightTrans.MoveXTo(CellSize * (SizeW - 0.5f), OpenTime))
            .Insert(0, rightTrans.ScaleTo(Vector2.UnitY, OpenTime))
            .Insert(OpenTime - RailFadeTime, lineSpriteRenderer.FadeTo(0, RailFadeTime))
            .Insert(OpenTime, onCallback);
    }

    private void ClearCurtainsGo()
    {
        // Comes first, so that a running sequence cannot move or scale the halves after they are
        // reset.
        opening?.Kill();
        leftTrans.Scale = rightTrans.Scale = Vector2.One;
        ClearCurtainsBackground();
        ClearCurtainsTarget();
        // Brings back the opacity that the fade took from the rail.
        lineSpriteRenderer.Color = Color.White;
        lineSpriteRenderer.Node.Active = false;
    }

    private void ClearCurtainsBackground()
    {
        foreach (var cloth in curShowBackground)
        {
            // The cloth leaves its half before it is pooled, because new layouts place it relative
            // to the corner.
            cloth.Node.SetParent(cornerTrans);
            cloth.Hide();
            curtainsBackgroundPools.Enqueue(cloth);
        }

        curShowBackground.Clear();
    }

    private void ClearCurtainsTarget()
    {
        foreach (var badge in curShowTarget)
        {
            badge.Hide();
            curtainsTargetPools.Enqueue(badge);
        }

        // PlayCloseAnim has already cleared the badges when ClearCurtainsGo follows it; the empty
        // list keeps them from entering the pool twice.
        curShowTarget.Clear();
    }

    private EliminateCurtainsBackground GetCurtainsBackgroundGo() =>
        curtainsBackgroundPools.TryDequeue(out var cloth) ? cloth : CurtainsTemplate.Cloth(cornerTrans);

    private EliminateCurtainsTarget GetCurtainsTargetGo() =>
        curtainsTargetPools.TryDequeue(out var badge) ? badge : CurtainsTemplate.Badge(cornerTrans);
}
