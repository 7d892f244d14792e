namespace Q.Framework.MatchGame.Map;

/// <summary>
/// The level map: one round of chapters that shows any number of levels, because the chapter that scrolls out at one
/// end is put on again at the other.
/// </summary>
public sealed partial class Map : Component
{
    /// <summary>Half the height of the map camera's view, in world units.</summary>
    internal const float ViewSize = 6;

    public required UserIcon userIcon;
    public required Node chapterRoot;
    public required Camera mapCamera;
    public required SpriteRenderer cloudSprite;
    public int maxLevel = 300;

    public Action<int>? onLevelButtonClick;
    public Action? onUserIconClick;

    /// <summary>The chapters as they lie on the strip now, bottom first.</summary>
    private readonly LinkedList<IChapter> chapterLinkedList = [];
    private IMapInputModule inputModule = null!;
    private IChapter[] chapters = [];
    private float[] chapterLengthBegin = [];
    private int levelCountOfOneRound;
    private float lengthOfOneRound;
    private float theBottomY;
    private float theTopY;

    public bool IsInitialized { get; private set; }

    public bool IsActive { get; private set; }

    public int ChapterCount => chapters.Length;

    public bool Interactable
    {
        get => inputModule.Interactable;
        set => inputModule.Interactable = value;
    }

    private float CameraY => mapCamera.Node.Y;

    public void SetDataSource(IDataSource dataSource) => Array.ForEach(chapters, chapter => chapter.SetDataSource(dataSource));

    public void SetMaxLevelNum(int count) => maxLevel = count;

    public void SetActive(bool active)
    {
        mapCamera.Enabled = mapCamera.Node.Active = active;
        if (IsInitialized)
        {
            chapterRoot.Active = userIcon.Node.Active = active;
        }

        Interactable = IsActive = active;
    }

    public void SetMapCameraActive(bool active) => mapCamera.Node.Active = active;

    public MapInfo GetMapInfoByLevel(int level)
    {
        var index = Math.Max(Math.Min(level, maxLevel), 1) - 1;
        var (round, place) = levelCountOfOneRound == 0 ? (0, index) : Math.DivRem(index, levelCountOfOneRound);
        var chapter = Array.FindIndex(chapters, chapter => chapter.EndLevel >= place);
        return chapter < 0 ? new MapInfo(round, 0, place) : new MapInfo(round, chapter, place - chapters[chapter].StartLevel);
    }

    /// <summary>Lays the strip out around a chapter, half of the others above it, and looks at the button.</summary>
    public void SetChapters(MapInfo mapInfo)
    {
        var (round, index, buttonIndex) = mapInfo;
        var middle = chapters[index];
        var bottom = theBottomY - ViewSize + round * lengthOfOneRound + chapterLengthBegin[index];
        middle.SetPosition(new Vector2(0, bottom + middle.ChapterLength / 2));
        middle.RoundIndex = round;
        chapterLinkedList.Clear();
        chapterLinkedList.AddLast(middle);
        for (var above = index + 1; above <= index + ChapterCount / 2; above++)
        {
            PutOnTop(chapters[above % ChapterCount], round + above / ChapterCount);
        }

        for (var below = index - 1; chapterLinkedList.Count < ChapterCount; below--)
        {
            PutBelow(chapters[(below + ChapterCount) % ChapterCount], below < 0 ? round - 1 : round);
        }

        var y = buttonIndex < middle.LevelCount
            ? middle.GetLevelButton(buttonIndex).Position.Y
            : bottom + middle.ChapterLength / 2;
        SetMapCameraPosition(new Vector2(0, y));
        StopMovement();
    }

    public void FlashToLevel(int level) => SetChapters(GetMapInfoByLevel(level));

    public void OnClick(Node? clicked)
    {
        if (isDraging || !Interactable)
        {
            return;
        }

        Log.Info($"OnClick[{clicked?.Name}]");
        if (clicked?.Get<ILevelButton>() is { } button)
        {
            button.OnClick();
            onLevelButtonClick?.Invoke(button.Level);
        }
    }

    protected override void OnCreate()
    {
        inputModule = Node.Get<IMapInputModule>()!;
        inputModule.AddBeginDragListener(OnBeginDrag);
        inputModule.AddEndDragListener(OnEndDrag);
        inputModule.AddOnDragListener(OnDrag);
        inputModule.AddPointerClickListener(OnClick);
        inputModule.SetMapCamera(mapCamera);
        Interactable = true;
        chapters = [.. chapterRoot.FindAll<IChapter>()];
        Array.ForEach(chapters, chapter => chapterLinkedList.AddLast(chapter));
    }

    protected override void OnStart()
    {
        chapters[0].SetPosition(Vector2.Zero);
        chapterLengthBegin = new float[ChapterCount];
        foreach (var (i, chapter) in chapters.Index())
        {
            chapter.SetActive(true);
            chapter.AppendToTop(chapters.ElementAtOrDefault(i - 1));
            chapterLengthBegin[i] = lengthOfOneRound;
            chapter.StartLevel = levelCountOfOneRound;
            levelCountOfOneRound += chapter.LevelCount;
            chapter.EndLevel = levelCountOfOneRound - 1;
            lengthOfOneRound += chapter.ChapterLength;
        }

        Array.ForEach(chapters, chapter => chapter.SetMaxLevelOneRound(levelCountOfOneRound));
        mapCamera.Size = ViewSize;
        var lowerEdge = chapters[0].BottomPosition.Y;
        theBottomY = lowerEdge + ViewSize;
        theTopY = lowerEdge + (float)maxLevel / levelCountOfOneRound * lengthOfOneRound;
        cloudSprite.Node.Position = new Vector2(0, theTopY + cloudSprite.Area.Height / 2);
        SetMapCameraPosition(new Vector2(0, theBottomY));
        IsInitialized = true;
    }

    /// <summary>Moves at most one chapter from the far end of the strip to the end that the camera has reached.</summary>
    private void Recycle()
    {
        var (first, last) = (chapterLinkedList.First!.Value, chapterLinkedList.Last!.Value);
        if (CameraY > last.BottomPosition.Y)
        {
            chapterLinkedList.RemoveFirst();
            PutOnTop(first, first.RoundIndex + 1);
        }
        else if (CameraY < first.TopPosition.Y)
        {
            chapterLinkedList.RemoveLast();
            PutBelow(last, last.RoundIndex - 1);
        }
    }

    private void PutOnTop(IChapter chapter, int round)
    {
        chapter.RoundIndex = round;
        chapter.AppendToTop(chapterLinkedList.Last?.Value);
        chapterLinkedList.AddLast(chapter);
    }

    private void PutBelow(IChapter chapter, int round)
    {
        chapter.RoundIndex = round;
        chapter.AppendToBottom(chapterLinkedList.First?.Value);
        chapterLinkedList.AddFirst(chapter);
    }

    /// <summary>The place of a level on the strip.</summary>
    public readonly record struct MapInfo(int roundIndex, int chapterIndex, int buttonIndex);
}
