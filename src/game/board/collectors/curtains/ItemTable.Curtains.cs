namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>Any hit would open a curtain, so none reaches it; and on the top layer it shields all that it covers.</summary>
    private static IEnumerable<ItemKind> Drapes() =>
    [
        new(EliminateItemType.Curtains, ItemTraits.LocksCell | ItemTraits.FreezesCell, "collectors/curtain_whole")
        {
            Target = EliminateItemType.None,
            Importance = EliminateImportantType.Secondary,
            Layer = EliminateLayerType.Layer_10,
            Click = EliminateClickEffectType.None,
            Build = CurtainsTemplate.Build,
            Sounds = ["curtain_open"],
        },
    ];
}
