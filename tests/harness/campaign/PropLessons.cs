using static EliminateModule.EliminateItemType;

namespace Tallowmere.Harness;

/// <summary>The level whose tutorial teaches each prop, and the props that a board shows.</summary>
public static class PropLessons
{
    /// <summary>The prop that a wave of each of these kinds fires.</summary>
    public static readonly TutoralType[] Taught = [TutoralType.Rocket, TutoralType.Bomb, TutoralType.ColorBall];

    /// <summary>By the first level that has a wave of the lesson's kind.</summary>
    public static Dictionary<TutoralType, int> Of(IEnumerable<CampaignLevel> levels)
    {
        Dictionary<TutoralType, int> first = [];
        foreach (var level in levels.Where(level => !level.IsGoldCoin).OrderBy(level => level.Number))
        {
            foreach (var wave in level.Waves)
            {
                if (Enum.TryParse<TutoralType>(wave.Split(';')[0]["wave ".Length..].Trim(), out var kind)
                    && Taught.Contains(kind))
                {
                    first.TryAdd(kind, level.Number);
                }
            }
        }

        return first;
    }

    public static string NameOf(TutoralType lesson) => lesson switch
    {
        TutoralType.Rocket => "rocket",
        TutoralType.Bomb => "bomb",
        _ => "colour ball",
    };

    /// <summary>The lesson that a prop on the board belongs to, if any.</summary>
    public static TutoralType LessonOf(EliminateItemType kind) => kind switch
    {
        RocketHorizon or RocketVertical => TutoralType.Rocket,
        Bomb => TutoralType.Bomb,
        >= MonochromeBall1 and <= MonochromeBall6 => TutoralType.ColorBall,
        _ => TutoralType.None,
    };

    /// <summary>Adds the lessons of the props on the board.</summary>
    public static void Note(TestGame game, HashSet<TutoralType> seen)
    {
        foreach (var cell in game.Page.Cells)
        {
            if (cell.GetMatchItem() is { } item && LessonOf(item.ItemType) is not TutoralType.None and var lesson)
            {
                seen.Add(lesson);
            }
        }
    }
}
