namespace Q.Framework.MatchGame.Map;

/// <summary>Gives the map what to show for a level, or null for no level.</summary>
public interface IDataSource
{
    object? GetLevelData(int level);
}
