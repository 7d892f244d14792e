/*
 * Describes the obstacles that change between moves: caskets, the gopher, the pearl shell and the
 * potions. The first three are OpeningItems and get their two pictures and two animations from the
 * helpers at the end, whose order and clip name that class depends on. A potion instead gets one
 * picture and one crush for each colour.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>
    /// OpeningItem plays sound 1 on shutting and 2 on opening, so the shell and caskets list three
    /// sounds in that order. The gopher needs only the first, as its PlayEffect plays none.
    /// </summary>
    private static IEnumerable<ItemKind> MoveDrivenObstacles() =>
    [
        Casket(GemstoneOpen, EliminateGemstoneItem.GemstoneState.Open, "obstacles/casket#open"),
        Casket(GemstoneClose, EliminateGemstoneItem.GemstoneState.Close, "obstacles/casket#shut"),
        new(Gophers, Breakable | Flies, "obstacles/gopher#open")
        {
            Build = rig => new EliminateGophersItem
            {
                stateSprites = OpenAndShut(rig.Idle(IdleMotion.Breathe), "obstacles/gopher"),
                openAnim = Opening(rig, "obstacles/gopher"),
                closeAnim = Shutting(rig, "obstacles/gopher"),
            },
            Crushes = [new(BreakEffects.Smash(Debris.Crumbs("brown"), Debris.Scraps("green")))],
            Sounds = ["gopher_caught"],
        },
        new(PearlShell, Breakable | Falls | Flies, "obstacles/clam#open")
        {
            Build = rig => new EliminatePearlShellItem
            {
                stateSprites = OpenAndShut(rig.Idle(IdleMotion.Breathe), "obstacles/clam"),
                openAnim = Opening(rig, "obstacles/clam"),
                closeAnim = Shutting(rig, "obstacles/clam"),
            },
            Crushes = [new(BreakEffects.Pop(Color.White, Debris.Shards("pink"), Debris.Drops("ice")))],
            Sounds = ["treasure_found", "lid_shut", "shell_open"],
        },
        .. ItemColour.All.Select(Potion),
    ];

    /// <summary>
    /// The state and the picture have to agree, since the picture is chosen here and the state is
    /// what the built item starts from. Both types share Match and Target, so they count as the
    /// same gemstone.
    /// </summary>
    private static ItemKind Casket(EliminateItemType type, EliminateGemstoneItem.GemstoneState state, string picture) =>
        new(type, Breakable | Falls | Flies, picture)
        {
            Match = Gemstone,
            Target = Gemstone,
            Icon = "obstacles/gem",
            Build = rig => new EliminateGemstoneItem
            {
                _initialState = state,
                stateSprites = OpenAndShut(rig, "obstacles/casket"),
                openAnim = Opening(rig, "obstacles/casket"),
                closeAnim = Shutting(rig, "obstacles/casket"),
            },
            Crushes = [new(BreakEffects.Pop(Color.White, Debris.Splinters("brown"), Debris.Slivers()))],
            Sounds = ["treasure_found", "lid_shut", "lid_open"],
        };

    /// <summary>
    /// One index sets the type, the starting state and the place in the picture and crush lists, so
    /// ItemColour.All must keep the order of DiscolorationPotionState. Index 2, for example, is
    /// Blue, and gives sprite 2 and crush 2.
    /// </summary>
    private static ItemKind Potion(ItemColour start) =>
        new(DiscolorationPotion1 + start.Index, Breakable | Falls | Flies, PotionArt(start))
        {
            Match = DiscolorationPotion,
            Target = DiscolorationPotion,
            Icon = "obstacles/potion#mixed",
            Build = rig => new EliminateDiscolorationPotionItem
            {
                _initialState = (EliminateDiscolorationPotionItem.DiscolorationPotionState)start.Index,
                colorSpriteRenderer = rig.Idle(IdleMotion.Sway).Faces(ItemColour.All.Select(PotionArt)),
            },
            Crushes =
            [
                .. ItemColour.All.Select(colour =>
                    new Crush(BreakEffects.Pop(colour.Light, Debris.Drops(colour.Tint), Debris.Slivers()))),
            ],
            Sounds = ["potion_break"],
        };

    private static string PotionArt(ItemColour colour) => $"obstacles/potion#{colour.Tint}";

    /// <summary>
    /// Open has to come first: OpeningItem shows entry 0 when open and entry 1 when shut.
    /// </summary>
    private static SpriteRenderer[] OpenAndShut(ItemRig rig, string art) => rig.Faces($"{art}#open", $"{art}#shut");

    /// <summary>
    /// Morphs from the shut look to the open one, so its last frame matches the picture that takes
    /// over. The clip has to bear OpeningItem.AnimName, as does the one for shutting.
    /// </summary>
    private static Animator Opening(ItemRig rig, string art) =>
        rig.StandIn($"{art}#open", ObstacleClips.Morph(OpeningItem.AnimName, $"{art}#shut", $"{art}#open"));

    /// <summary>
    /// Ends on the shut look, which matters most for the gopher, where this last pose stays on
    /// show.
    /// </summary>
    private static Animator Shutting(ItemRig rig, string art) =>
        rig.StandIn($"{art}#shut", ObstacleClips.Morph(OpeningItem.AnimName, $"{art}#open", $"{art}#shut"));
}
