namespace EliminateModule;

/// <summary>The engine's shared numbers and asset paths. Lengths are in world units.</summary>
public static partial class EliminateConst
{
    public const float GRID_SIDE_SIZE = 0.8f;
    public const float GRID_COLLIDER_SIZE = 0.79f;
    public const float ITEM_HIGH_SIZE = 0.98f;
    public const float CAMERA_SIZE = 7f;

    /// <summary>Sorting order of a new item while it drops in.</summary>
    public const int FALL_ITEM_LAYER = -1650;

    /// <summary>Sorting order of pieces flying to their targets.</summary>
    public const int FLY_ITEM_LAYER = 2000;

    public const int LEVEL_ORDINARY_START = 1;
    public const int LEVEL_GOLDCOIN_START = 100001;
}
