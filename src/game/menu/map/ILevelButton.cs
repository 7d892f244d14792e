namespace Q.Framework.MatchGame.Map;

/// <summary>Something on the map that stands for a level.</summary>
public interface ILevelButton
{
    Vector2 Position { get; }

    object? LevelData { get; }

    int Level { get; }

    void OnClick();

    void SetData(object? levelData);
}
