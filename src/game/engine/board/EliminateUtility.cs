using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>Small tools that the engine and the board's content share.</summary>
public static partial class EliminateUtility
{
    /// <summary>Height over width of the screen that <see cref="EliminateConst.CAMERA_SIZE"/> is meant for.</summary>
    private const float ReferenceAspect = 1.7777778f;

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static bool IsBasEelementType(EliminateItemType type) => type < RandomMatch;

    /// <summary>Whether a tap can fire it. The generic types and the three-cross rocket are never tapped.</summary>
    public static bool IsTargetProp(EliminateItemType type) =>
        type is >= RocketVertical and <= ColoredBalls
            and not (MonochromeBall or ThreeCrossRocket or MonochromeBallAndRocket or MonochromeBallAndBomb);

    public static bool IsTopGrid(EliminateGrid?[,] grids, EliminateGrid grid) =>
        grid.HIndex == grids.GetLength(0) - 1 || grids.TopOf(grid.WIndex) == grid;

    public static bool IsBottomGrid(EliminateGrid?[,] grids, EliminateGrid grid) =>
        grid.HIndex <= 0 || grids.BottomOf(grid.WIndex) == grid;

    /// <summary>The position of a cell under the board's roots.</summary>
    public static Vector2 GetGridPosition(int h, int w) => new Vector2(w, h) * EliminateConst.GRID_SIDE_SIZE;

    /// <summary>The camera size at which the board's width fits the screen.</summary>
    public static float GetAdaptiveCameraSize() => MathF.Max(EliminateConst.CAMERA_SIZE, GetActualCameraSize());

    public static float GetActualCameraSize() => EliminateConst.CAMERA_SIZE * (Screen.Height / Screen.Width) / ReferenceAspect;

    public static string GetLevelPath(int setsIndex) =>
        setsIndex == 0
            ? EliminateConst.LEVEL_PREPATH
            : string.Format(CultureInfo.InvariantCulture, EliminateConst.OTHER_LEVEL_PREPATH, setsIndex);

    public static string GetTutoralPath(int setsIndex) =>
        setsIndex == 0
            ? EliminateConst.TUTORAL_PREPATH
            : string.Format(CultureInfo.InvariantCulture, EliminateConst.OTHER_TUTORAL_PREPATH, setsIndex);

    /// <summary>Hangs a mask in the shape of the board's cells under the board, for a range of sort orders.</summary>
    public static Node CreateGridsMask(EliminatePage page, int lowestOrder, int highestOrder)
    {
        var root = page.Node.Child("gridsmask");
        var grids = page.GetGrids();

        // One rectangle per unbroken run of cells in a column.
        foreach (var first in page.Cells.Where(grid => grids.At(grid.HIndex - 1, grid.WIndex) == null))
        {
            var last = first;
            while (grids.At(last.HIndex + 1, last.WIndex) is { } above)
            {
                last = above;
            }

            var shape = root.Child("run");
            shape.Size = GetGridPosition(last.HIndex - first.HIndex + 1, 1);
            shape.WorldPosition = (first.Node.WorldPosition + last.Node.WorldPosition) / 2;
            shape.Add(new SpriteMask { LowestOrder = lowestOrder, HighestOrder = highestOrder });
        }

        return root;
    }

    /// <summary>An empty node under the parent, or at the top of the scene.</summary>
    public static Node CreateNode(string name, Node? parent = null) => (parent ?? Stage.Root).Child(name);

    /// <summary>Local position and rotation zero, scale one.</summary>
    public static void ResetTransform(this Node node) =>
        (node.Position, node.Rotation, node.Scale) = (Vector2.Zero, 0, Vector2.One);

    /// <summary>Maps JSON to the public fields of a record. Throws a <see cref="JsonException"/> for a malformed text.</summary>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact);

    public static T? LoadJsonByPath<T>(string path) => FromJson<T>(File.ReadAllText(path));

    public static void SaveJson<T>(T jsonObj, string path, bool prettyPrint) =>
        File.WriteAllText(path, JsonSerializer.Serialize(jsonObj, prettyPrint ? Indented : Compact));
}
