/*
 * Defines the rows for balloons and the mushroom, which can be tied to one tile colour. BalloonOf
 * builds the plain balloon and one for each colour, and the coloured rows are then copied with
 * MlticolorBalloon as Match and Target. That type has a row of its own that only supplies an icon.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>
    /// The coloured balloon types must follow MonochromeBalloon1 in the order of ItemColour.All.
    /// The mushroom's lists need that order too: it reads Crushes by its colour's enum value, with
    /// the plain entry at 0, and its sprites by the distance from Match1.
    /// </summary>
    private static IEnumerable<ItemKind> ColourLockedObstacles() =>
    [
        BalloonOf(Balloon, "pink", Color.White, EliminateItemType.None),
        ItemKind.IconOnly(MlticolorBalloon, "obstacles/balloon_bunch"),
        .. ItemColour.All.Select(colour =>
            BalloonOf(MonochromeBalloon1 + colour.Index, colour.Tint, colour.Light, colour.Tile) with
            {
                Match = MlticolorBalloon,
                Target = MlticolorBalloon,
            }),
        new(Mushroom, Breakable | Flies, "obstacles/mushroom#wood")
        {
            Life = 2,
            Build = rig => new EliminateMushroomItem
            {
                normalSprite = rig.Idle(IdleMotion.Breathe).Sprite("plain", rig.Kind.Picture),
                monochromeSprites = rig.Faces(ItemColour.All.Select(colour => $"obstacles/mushroom#{colour.Tint}")),
            },
            Crushes =
            [
                new(BreakEffects.Smash(Debris.Crumbs("cream"))),
                .. ItemColour.All.Select(colour =>
                    new Crush(BreakEffects.Pop(colour.Light, Debris.Shards(colour.Tint), Debris.Crumbs("cream")))),
            ],
            Sounds = ["mushroom_pick", "mushroom_puff"],
        },
    ];

    /// <summary>
    /// With None as poppedBy a group of any colour pops the balloon; otherwise only that colour
    /// does.
    /// </summary>
    private static ItemKind BalloonOf(EliminateItemType type, string tint, Color light, EliminateItemType poppedBy) =>
        new(type, Breakable | Falls, $"obstacles/balloon#{tint}")
        {
            Click = EliminateClickEffectType.Self,
            Build = rig =>
            {
                // The clip must bear this name, because StartClickItemAnim starts it by name.
                rig.Idle(IdleMotion.Sway).Animate(ItemClips.Wobble(EliminateBalloonItem.ClickAnimName));
                return new EliminateBalloonItem { canDestroyType = poppedBy };
            },
            Crushes = [new(BreakEffects.Pop(light, Debris.Scraps(tint)))],
            Sounds = ["balloon_pop"],
        };
}
