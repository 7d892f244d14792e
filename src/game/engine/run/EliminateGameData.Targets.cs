namespace EliminateModule;

public partial class EliminateGameData
{
    /// <summary>In the level file's order; the other target arrays run parallel to it.</summary>
    public EliminateItemType[] TargetItemTypes { get; private set; } = [];

    /// <summary>Targets that count up and are never complete, as the coins of a gold-coin level.</summary>
    public bool[] IsAddTargetTypes { get; private set; } = [];

    /// <summary>Pieces still to collect, or for a target that counts up, pieces collected.</summary>
    public int[] TargetNums { get; private set; } = [];

    /// <summary>Pieces now flying to the HUD.</summary>
    public int[] TargetFlyNums { get; private set; } = [];

    /// <summary>The starting counts and every later increase.</summary>
    public int TotalTargetNum { get; private set; }

    public void CheckTargetAddType(Func<EliminateItemType, bool> isAddType) =>
        IsAddTargetTypes = [.. TargetItemTypes.Select(isAddType)];

    public bool IsExistAddNumTarget() => Array.IndexOf(IsAddTargetTypes, true) >= 0;

    /// <summary>Whether a piece of this type still counts.</summary>
    public bool IsTarget(EliminateItemType type)
    {
        var index = Array.IndexOf(TargetItemTypes, type);
        return index >= 0 && (IsAddTargetTypes[index] || TargetNums[index] > 0);
    }

    public int TargetCount(EliminateItemType type)
    {
        var index = Array.IndexOf(TargetItemTypes, type);
        return index >= 0 ? TargetNums[index] : 0;
    }

    /// <summary>A collected piece is a <paramref name="count"/> of -1; a spreading obstacle adds to the target.</summary>
    public void FreshTarget(EliminateItemType type, int count)
    {
        for (var i = 0; i < TargetItemTypes.Length; i++)
        {
            if (TargetItemTypes[i] != type)
            {
                continue;
            }

            TargetNums[i] = Math.Max(0, TargetNums[i] + (IsAddTargetTypes[i] ? -count : count));
            if (!IsAddTargetTypes[i] && count > 0)
            {
                TotalTargetNum += count;
            }
        }
    }

    public void FreshFlyTarget(EliminateItemType type, int count)
    {
        for (var i = 0; i < TargetItemTypes.Length; i++)
        {
            if (TargetItemTypes[i] == type)
            {
                TargetFlyNums[i] = Math.Max(0, TargetFlyNums[i] + count);
            }
        }
    }

    /// <summary>Pieces in flight count as collected.</summary>
    public bool IsTargetCollectFinish() => !IsExistAddNumTarget() && CountPiecesOnBoard() == 0;

    public int GetResidueTargetNum() => TotalTargetNum > 0 ? CountPiecesOnBoard() : 0;

    private int CountPiecesOnBoard()
    {
        var pieces = 0;
        for (var i = 0; i < TargetNums.Length; i++)
        {
            pieces += Math.Max(0, TargetNums[i] - TargetFlyNums[i]);
        }

        return pieces;
    }

    private void InitialTargetData(EliminateTargetData[] targets)
    {
        TargetItemTypes = [.. targets.Select(target => target.targetType)];
        TargetNums = [.. targets.Select(target => target.Count)];
        IsAddTargetTypes = new bool[targets.Length];
        TargetFlyNums = new int[targets.Length];
        TotalTargetNum = TargetNums.Sum();
    }
}
