namespace Q.Framework.MatchGame;

/// <summary>Labels: which features call for which strategy. Remote rows replace these.</summary>
public sealed class UserLabelData : ConfigureDataBase<UserLabelData.Item>
{
    public sealed class Item : ConfigureParser
    {
        private int[][]? featureGroups;

        /// <summary>Groups of features, such as "2002,7003;2002,7004". One whole group is enough to qualify.</summary>
        public string FeatureIds { get; set; } = "";

        public int StrategiesIds { get; set; }

        /// <summary>The priority among qualifying labels.</summary>
        public int Level { get; set; }

        public string Describe { get; set; } = "";

        public int[][] GetFeatureIds() =>
            featureGroups ??= [.. Split(FeatureIds, ';').Select(group => Array.ConvertAll(Split(group, ','), RecordText.ToInt))];

        public override void Parse() => GetFeatureIds();

        internal static Item FromRemote(string[] row) => new()
        {
            ID = RecordText.ToInt(row[0]),
            FeatureIds = row[1],
            StrategiesIds = RecordText.ToInt(row[2]),
            Level = RecordText.ToInt(row[3]),
        };

        private static string[] Split(string text, char separator) =>
            text.Split(separator, StringSplitOptions.RemoveEmptyEntries);
    }
}
