/*
 * Describes the gold coin as a table entry: a breakable, falling piece that sways when idle, flies
 * when collected and pops with seven sparks of debris.
 */
namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> GoldCoins() =>
    [
        new(EliminateItemType.GoldCoin, ItemTraits.Breakable | ItemTraits.Falls | ItemTraits.Flies, "collectors/coin")
        {
            Build = rig => rig.Stirring<EliminateItem>(IdleMotion.Sway),
            Fly = FlyPieces.GoldCoin,
            Crushes = [new(BreakEffects.Pop(EffectRig.Gold[0], new Debris("fx/spark", Count: 7, Size: 0.34f, Weight: 0.4f)))],
            Sounds = ["coin_pick"],
        },
    ];
}
