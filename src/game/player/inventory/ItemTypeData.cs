namespace Q.Framework.MatchGame;

/// <summary>Everything that can be won, bought or collected. Packs and rewards name their items by this table's ids.</summary>
public sealed class ItemTypeData : ConfigureDataBase<ItemTypeData.Item>
{
    public Item? GetItem(KnapsackItemType type) => Items.FirstOrDefault(item => item.KnapsackItemType == type);

    public Item? GetItem(EliminateItemType type) => Items.FirstOrDefault(item => item.EliminateItemType == type);

    public Item? GetItem(ItemType type) => Items.FirstOrDefault(item => item.ItemType == type);

    public sealed class Item : ConfigureParser
    {
        /// <summary>The category, as an <see cref="ItemType"/> number.</summary>
        public int ItemTypeStr { get; set; }

        /// <summary>The inventory kind or the board item kind, whichever the category calls for.</summary>
        public int TypeStr { get; set; }

        /// <summary>An id of <see cref="SpriteData"/>.</summary>
        public int IconID { get; set; }

        public int CoinPrice { get; set; }

        public ItemType ItemType => (ItemType)ItemTypeStr;

        public KnapsackItemType KnapsackItemType =>
            ItemType == ItemType.KnapsackItemType ? (KnapsackItemType)TypeStr : KnapsackItemType.None;

        public EliminateItemType EliminateItemType =>
            ItemType == ItemType.EliminateItemType ? (EliminateItemType)TypeStr : EliminateItemType.None;
    }
}
