/*
 * Ties asset paths to the methods that build the effects. Register hands the catalog the builders
 * themselves and not finished nodes, so nothing is built here. An effect that belongs to an item
 * kind is filed under PathOf, the others under a path constant; both sides must use the same path
 * for an effect to be found.
 */
using static EliminateModule.EliminateConst;

namespace EliminateModule;

/// <summary>The effects of props, combinations, tools and gifts, by asset path.</summary>
public static class EffectTemplates
{
    /// <summary>Where an item finds the effect of its own firing.</summary>
    public static string PathOf(EliminateItemType prop) => EliminatePathManager.ItemPath("effect_", prop);

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(EFFECT_ROCKETVERTICAL, PropEffects.RocketVertical);
        catalog.Add(EFFECT_ROCKETHORIZON, PropEffects.RocketHorizon);
        catalog.Add(EFFECT_PROP_COMBINE, PropEffects.Combine);
        catalog.Add(PathOf(EliminateItemType.Bomb), PropEffects.Bomb);
        catalog.Add(PathOf(EliminateItemType.SevenBomb), PropEffects.SevenBomb);
        catalog.Add(PathOf(EliminateItemType.ThreeCrossRocket), PropEffects.ThreeCrossRocket);
        catalog.Add(PathOf(EliminateItemType.ColoredBalls), ColourBallEffects.ColoredBalls);
        // Each call files six effects, one per colour, by adding the colour's index to the kind
        // given. The six kinds of a family must therefore stay consecutive and in the order of
        // ItemColour. The last argument is the art that circles the ball, and null leaves it
        // alone.
        ColourBallEffects.AddBalls(catalog, EliminateItemType.MonochromeBall1, null);
        ColourBallEffects.AddBalls(catalog, EliminateItemType.MonochromeBallAndRocket1, "board/rocket");
        ColourBallEffects.AddBalls(catalog, EliminateItemType.MonochromeBallAndBomb1, "board/bomb");
        catalog.Add(EFFECT_MONOCHROMEBALL_LINE, ColourBallEffects.Line);
        catalog.Add(EFFECT_MONOCHROMEBALL_LINE_END, ColourBallEffects.LineEnd);
        catalog.Add(EFFECT_MONOCHROMEBALL_END, ColourBallEffects.End);
        catalog.Add(EFFECT_HAMMER_ANIM, ToolEffects.HammerSwing);
        catalog.Add(EFFECT_HAMMER_BOMB, ToolEffects.HammerImpact);
        catalog.Add(EFFECT_CROSS, ToolEffects.Cross);
        catalog.Add(EFFECT_FILTER, ToolEffects.Windmill);
        catalog.Add(EFFECT_FILTER_LINE, ToolEffects.WindmillLine);
        catalog.Add(EFFECT_SHUFFLE, ToolEffects.Shuffle);
        catalog.Add(EFFECT_WINFLY, ToolEffects.ShootingStar);
        catalog.Add(EFFECT_WINSTART, ToolEffects.StarBurst);
        catalog.Add(EFFECT_ADDSTEP, ToolEffects.AddStep);
    }
}
