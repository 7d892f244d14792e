namespace Q.Framework.MatchGame;

/// <summary>The picture and the two texts of a booster or an in-level prop.</summary>
public sealed record PropLook(KnapsackItemType Type, string Art, int NameId, int TipId)
{
    /// <summary>The three boosters and then the three props, each in the order of their kinds.</summary>
    public static readonly PropLook[] All =
    [
        new(KnapsackItemType.PreBomb, "items/bomb", 301, 302),
        new(KnapsackItemType.PreHor, "items/rocket", 303, 304),
        new(KnapsackItemType.PreSame, "items/colour_ball", 305, 306),
        new(KnapsackItemType.InHammer, "items/hammer", 307, 308),
        new(KnapsackItemType.InCross, "items/cross", 309, 310),
        new(KnapsackItemType.InWindmill, "items/windmill", 311, 312),
    ];

    public static PropLook? Of(KnapsackItemType type) => Array.Find(All, look => look.Type == type);
}
