namespace Q.Framework.MatchGame;

/// <summary>What a retry after a video starts with: extra moves or a free prop.</summary>
public sealed record RetryBonus(string Art, int Steps = 0, EliminateItemType? Prop = null)
{
    /// <summary>In the order in which the failure window shows them.</summary>
    public static readonly RetryBonus[] All =
    [
        new("items/moves", Steps: 3),
        new("items/bomb", Prop: EliminateItemType.Bomb),
        new("items/rocket", Prop: EliminateItemType.Rocket),
        new("items/colour_ball", Prop: EliminateItemType.MonochromeBall),
    ];

    public EliminateLevelSetupInfo SetupFor(int level) =>
        new() { Level = level, GiveSteps = Steps, FreeProps = Prop is { } prop ? [prop] : null };
}
