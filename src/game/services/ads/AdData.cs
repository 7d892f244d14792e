namespace Q.Framework.MatchGame;

/// <summary>The advertisement placements, found by their text id.</summary>
public sealed class AdData : ConfigureDataBase<AdData.Item>
{
    /// <summary>Of two rows with one id the later counts.</summary>
    public Item? GetItem(string? id) => Items.LastOrDefault(row => row.VideoID == id);

    // The rows have no number of their own.
    protected override int KeyOf(Item row) => ItemCount;

    public sealed class Item : ConfigureParser
    {
        public string VideoID { get; set; } = "";

        /// <summary>The lowest player level; negative for none.</summary>
        public int LevelLimit { get; set; }

        /// <summary>Levels between two interstitials.</summary>
        public int CdLevel { get; set; }

        public int CdSeconds { get; set; }

        public int LocalTimesPerEachDay { get; set; }

        public int GlobalTimesPerEachDay { get; set; }

        /// <summary>0 is an interstitial, anything else a rewarded video.</summary>
        public int VideoType { get; set; }
    }
}
