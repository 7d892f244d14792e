namespace Q.Framework.MatchGame;

/// <summary>The names of the measures, for those who tune the other tables.</summary>
public sealed class UserFeatureTypeData : ConfigureDataBase<UserFeatureTypeData.Item>
{
    public sealed class Item : ConfigureParser
    {
        public int FunctionType { get; init; }

        public string Name { get; init; } = "";

        public string Describe { get; init; } = "";
    }
}
