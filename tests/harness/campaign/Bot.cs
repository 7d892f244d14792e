using static EliminateModule.EliminateItemType;

namespace Tallowmere.Harness;

/// <summary>
/// Plays like an attentive player who does not plan ahead: it looks at the board as it lies, guesses what each tap would
/// hit, and takes the best. It uses no boosters and never sees the tiles to come, nor seeks a prop that it has not been
/// taught.
/// </summary>
/// <param name="untaught">The lessons of the props that the player has not met yet.</param>
public sealed class Bot(TestGame game, IReadOnlySet<TutoralType>? untaught = null)
{
    // What things are worth, in wanted tiles.
    private const float AnyTile = 0.12f;
    private const float WantedTile = 1;
    private const float AnyObstacle = 1.2f;
    private const float WantedObstacle = 2.5f;
    private const float UnderCargo = 1.5f;
    private const float NewRocket = 3;
    private const float NewBomb = 4;
    private const float NewBall = 8;

    /// <summary>A lone prop is kept until it would earn about this much, in the hope of a combination.</summary>
    private const float PropInHand = 2;
    private const float Whim = 0.3f;

    private static readonly (int Row, int Column)[] Sides = [(0, -1), (0, 1), (1, 0), (-1, 0)];

    private readonly EliminateRule rules = new EliminateRule().InitialRule(true);
    private readonly Random random = new(Chance.Range(0, int.MaxValue));
    private readonly List<EliminateItem> hits = [];

    private EliminateGrid?[,] Grids => game.Page.GetGrids();

    /// <summary>The lessons of the props that the board has shown so far.</summary>
    public HashSet<TutoralType> PropsShown { get; } = [];

    /// <summary>Plays the open level to its outcome, or only until it is sure to be won.</summary>
    /// <exception cref="TimeoutException">The level is stuck.</exception>
    public void PlayOut(bool waitForBonus = true)
    {
        while (game.Outcome == LevelOutcome.None && (waitForBonus || !game.RunState.IsWin()))
        {
            PropLessons.Note(game, PropsShown);
            var tapsBefore = game.RunState.InteractionUsedCount;
            var cell = Choose() ?? throw new TimeoutException($"No tap is possible on {string.Join('/', game.Rows)}");
            game.Tap(cell.HIndex, cell.WIndex);
            if (game.RunState.InteractionUsedCount == tapsBefore)
            {
                throw new TimeoutException($"A tap at {cell.HIndex},{cell.WIndex} did nothing on {string.Join('/', game.Rows)}");
            }

            game.Settle(orUntil: waitForBonus ? null : game.RunState.IsWin);
        }
    }

    /// <summary>The cell to tap, or null if there is none.</summary>
    public EliminateGrid? Choose()
    {
        (EliminateGrid? Cell, float Worth) best = (null, float.MinValue);
        HashSet<EliminateItem> grouped = [];
        foreach (var cell in game.Page.Cells.Where(cell => cell.CanMatch() && !grouped.Contains(cell.GetMatchItem()!)))
        {
            float worth;
            if (rules.PropSynthetic(cell, isJudgeSynthetic: true, Grids) is { } prop)
            {
                worth = PropWorth(cell, prop.syntheticType);
            }
            else if (rules.MatchSynthetic(cell, Grids) is { matchItems: { Length: > 1 } tiles } group)
            {
                grouped.UnionWith(tiles);
                worth = GroupWorth(tiles, group.matchType);
            }
            else
            {
                continue;
            }

            worth += random.NextSingle() * Whim;
            best = worth > best.Worth ? (cell, worth) : best;
        }

        return best.Cell;
    }

    private float GroupWorth(EliminateItem[] tiles, EliminateItemType colour)
    {
        hits.Clear();
        foreach (var tile in tiles)
        {
            tile.GetContainGrid().TryInsideDestroy(colour, hits);
            foreach (var (row, column) in Sides)
            {
                Grids.At(tile.HIndex + row, tile.WIndex + column)?.TryNearDestroy(colour, hits);
            }
        }

        var (newProp, lesson) = tiles.Length switch
        {
            >= 9 => (NewBall, TutoralType.ColorBall),
            >= 7 => (NewBomb, TutoralType.Bomb),
            >= 5 => (NewRocket, TutoralType.Rocket),
            _ => (0, TutoralType.None),
        };
        newProp = untaught?.Contains(lesson) == true ? 0 : newProp;
        return hits.Distinct().Sum(Worth) + (game.MovesLeft > 1 ? newProp : 0);
    }

    private float PropWorth(EliminateGrid at, EliminateItemType combination)
    {
        var kind = combination == None ? at.GetMatchItem()!.ItemType : combination;
        if (kind is >= MonochromeBall1 and <= MonochromeBall6)
        {
            var colour = Match1 + (kind - MonochromeBall1);
            var tiles = game.Page.GetAllMatchItems().Where(item => item.ItemType == colour).ToArray();
            return GroupWorth(tiles, colour) - (tiles.Length >= 9 ? NewBall : 0) - PropInHand;
        }

        hits.Clear();
        foreach (var cell in game.Page.Cells
            .Where(cell => Reaches(kind, Math.Abs(cell.HIndex - at.HIndex), Math.Abs(cell.WIndex - at.WIndex))))
        {
            cell.TryPropDestroy(kind, hits);
        }

        return hits.Distinct().Sum(Worth) - (combination == None && game.MovesLeft > 2 ? PropInHand : 0);
    }

    private static bool Reaches(EliminateItemType prop, int rows, int columns) => prop switch
    {
        RocketHorizon => rows == 0,
        RocketVertical => columns == 0,
        Bomb => Math.Max(rows, columns) <= 1,
        CrossRocket => Math.Min(rows, columns) == 0,
        ThreeCrossRocket => Math.Min(rows, columns) <= 1,
        SevenBomb => Math.Max(rows, columns) <= 3,
        _ => true,
    };

    private float Worth(EliminateItem item)
    {
        var isWanted = IsWanted(item.TargetType) || game.Page.IsInternalCollectTarget(item.TargetType);
        var own = item.ItemType switch
        {
            < RandomMatch => isWanted ? WantedTile : AnyTile,
            <= CombineProp => WantedTile,
            _ when isWanted => WantedObstacle,

            // A machine is worth what it makes, which cannot be seen from outside.
            _ => AnyObstacle,
        };
        return own + (HasCargoAbove(item) ? UnderCargo : 0);
    }

    private bool IsWanted(EliminateItemType target) => target == GoldCoin || game.TargetLeft(target) > 0;

    /// <summary>Something that has to reach the bottom waits higher up in the item's column.</summary>
    private bool HasCargoAbove(EliminateItem item) => Enumerable.Range(item.HIndex, game.Page.GridHeight - item.HIndex)
        .Any(row => Grids.At(row, item.WIndex)?.GetMatchItem() is { CanFallBottomDestroy: true } cargo
            && IsWanted(cargo.TargetType));
}
