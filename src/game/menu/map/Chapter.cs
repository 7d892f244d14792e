/*
 * Places a map segment against its neighbours and fills its level buttons for a given round.
 * OnCreate must have measured the ground and gathered the buttons first. The data source, level
 * range and round length must then be set before RoundIndex, whose setter does the filling.
 */
namespace Q.Framework.MatchGame.Map;

/// <summary>One season of the map: its ground and the level buttons on it.</summary>
public sealed class Chapter : Component, IChapter
{
    public required Node levelButtonRoot;
    public required SpriteRenderer spriteRenderer;

    private IDataSource? dataSource;
    /// <summary>
    /// Half the ground's height, with X at 0, so adding or subtracting it goes from the middle to
    /// an edge.
    /// </summary>
    private Vector2 bounds;
    private ILevelButton[] levelButtons = [];
    private int maxLevelOneRound;

    public bool IsActive => Node.Active;

    public Vector2 BottomPosition => levelButtonRoot.WorldPosition - bounds;

    public Vector2 TopPosition => levelButtonRoot.WorldPosition + bounds;

    public int LevelCount => levelButtons.Length;

    public float ChapterLength => 2 * bounds.Y;

    public int StartLevel { get; set; }

    public int EndLevel { get; set; }

    public int RoundIndex
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < levelButtons.Length; i++)
            {
                // Levels count from 1. With 100 levels a round, StartLevel 20 and round 2, the
                // first button gets 2 * 100 + 20 + 0 + 1 = 221. Without a source the button gets
                // null.
                levelButtons[i].SetData(dataSource?.GetLevelData(maxLevelOneRound * value + StartLevel + i + 1));
            }
        }
    } = -1;

    protected override bool Ticks => false;

    public void SetActive(bool active) => Node.Active = active;

    public void SetPosition(Vector2 position) => Node.WorldPosition = position;

    /// <summary>
    /// A negative or too large index both end in the exception.
    /// </summary>
    public ILevelButton GetLevelButton(int buttonIndex) =>
        levelButtons.ElementAtOrDefault(buttonIndex)
        ?? throw new ArgumentOutOfRangeException(nameof(buttonIndex), $"获取LevelButton异常，下标异常：{buttonIndex}");

    public void AppendToTop(IChapter? chapter)
    {
        if (chapter is not null)
        {
            // Moves the middle half a height above the neighbour's top edge: top at 5 and own half
            // height 4 give 9.
            SetPosition(chapter.TopPosition + bounds);
        }
    }

    public void AppendToBottom(IChapter? chapter)
    {
        if (chapter is not null)
        {
            SetPosition(chapter.BottomPosition - bounds);
        }
    }

    public void SetLevelRange(int start, int end) => (StartLevel, EndLevel) = (start, end);

    public void SetMaxLevelOneRound(int count) => maxLevelOneRound = count;

    public void SetDataSource(IDataSource source) => dataSource = source;

    protected override void OnCreate()
    {
        levelButtons = [.. levelButtonRoot.FindAll<ILevelButton>()];
        bounds = new Vector2(0, spriteRenderer.Area.Height / 2);
    }
}
