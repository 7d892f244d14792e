namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>One line per family.</summary>
    private static IEnumerable<ItemKind> Families() =>
    [
        .. Tiles(),
        .. Props(),
        .. WoodenBoxes(),
        .. GoldCoins(),
        .. BottomCollectibles(),
        .. BirdHouses(),
        .. PaperCabinets(),
        .. Drapes(),
        .. CollectRockets(),
        .. Toasters(),
        .. Volleyballs(),
        .. Bubbles(),
        .. Cages(),
        .. PlainObstacles(),
        .. LayeredObstacles(),
        .. ColourLayerBoxes(),
        .. Puddings(),
        .. Elephants(),
        .. MoveDrivenObstacles(),
        .. RisingObstacles(),
        .. ColourLockedObstacles(),
        .. Viruses(),
        .. Animals(),
        .. GingerbreadBiscuits(),
    ];
}
