namespace Q.Framework.MatchGame.Map;

/// <summary>A segment of the map's endless strip.</summary>
public interface IChapter
{
    bool IsActive { get; }

    Vector2 BottomPosition { get; }

    Vector2 TopPosition { get; }

    int LevelCount { get; }

    float ChapterLength { get; }

    /// <summary>The first of its levels within a round, counted from 0.</summary>
    int StartLevel { get; set; }

    int EndLevel { get; set; }

    /// <summary>Setting it redraws the buttons with that round's levels.</summary>
    int RoundIndex { get; set; }

    void SetActive(bool active);

    void SetPosition(Vector2 position);

    ILevelButton GetLevelButton(int buttonIndex);

    void AppendToTop(IChapter? chapter);

    void AppendToBottom(IChapter? chapter);

    void SetMaxLevelOneRound(int count);

    void SetDataSource(IDataSource dataSource);
}
