/*
 * Holds the feature rows, whether loaded as a table or built by FromRemote from four text columns:
 * ID, function, minimum and maximum.
 */
using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>Features: ranges of one measure each. Remote rows replace these.</summary>
public sealed class UserFeatureData : ConfigureDataBase<UserFeatureData.Item>
{
    public sealed class Item : ConfigureParser
    {
        public int FeatureType { get; set; }

        public float MinRange { get; set; }

        public float MaxRange { get; set; }

        public string Describe { get; set; } = "";

        /// <summary>
        /// The upper bound is excluded, so 0 to 5 and 5 to 10 never both claim 5; equal bounds
        /// match that one value.
        /// </summary>
        public bool Matches(double value) => MinRange == MaxRange ? value == MinRange : MinRange <= value && value < MaxRange;

        internal static Item FromRemote(string[] row) => new()
        {
            ID = RecordText.ToInt(row[0]),
            FeatureType = RecordText.ToInt(row[1]),
            MinRange = float.Parse(row[2], CultureInfo.InvariantCulture),
            MaxRange = float.Parse(row[3], CultureInfo.InvariantCulture),
        };
    }
}
