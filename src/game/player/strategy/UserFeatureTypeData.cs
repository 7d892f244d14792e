namespace Q.Framework.MatchGame;

/// <summary>The names of the measures, for those who tune the other tables.</summary>
public sealed class UserFeatureTypeData : ConfigureDataBase<UserFeatureTypeData.Item>
{
    public sealed class Item : ConfigureParser
    {
        public int FunctionType { get; set; }

        public string Name { get; set; } = "";

        public string Describe { get; set; } = "";
    }
}
