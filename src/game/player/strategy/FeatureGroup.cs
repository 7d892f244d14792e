namespace Q.Framework.MatchGame;

/// <summary>The feature rows that one measuring function decides, in table order.</summary>
internal sealed class FeatureGroup(int function)
{
    public int Function { get; } = function;

    public List<UserFeatureData.Item> Rows { get; } = [];
}
