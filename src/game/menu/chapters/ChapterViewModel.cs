/*
 * Runs the chapter list: Show makes one ChapterItemModel per twenty levels and opens the one that
 * holds the player. ChapterView calls Init first, because Show and Hide both reload the list that
 * Init stores. The list draws on Items through callbacks, so a change to Items or to Open needs a
 * Reload to be seen.
 */
using System.Windows.Input;
using Q.Framework.MatchGame.Map;

namespace Q.Framework.MatchGame;

/// <summary>The levels as a list of chapters, of which at most one is open.</summary>
public sealed class ChapterViewModel : WindowViewModel
{
    public const int ChapterItemCountOnePage = 20;
    public const float OpenHeight = 600;
    public const float ClosedHeight = 120;

    private const int TitleId = 351;

    private readonly LevelDataSource levelData = new();
    private RecyclingList listView = null!;

    public string Title => this.GetLocalText(TitleId);

    public List<ChapterItemModel> Items { get; } = [];

    /// <summary>It only displays: nobody switches its clicks on.</summary>
    public MainMenuTopViewModel TopViewModel { get; } = new();

    public Action? OnWindowHide { get; set; }

    public ICommand CloseCommand => Click(Close);

    public void Init(RecyclingList list)
    {
        listView = list;
        list.ItemCount = () => Items.Count;
        list.ItemSize = index => new Vector2(Screen.Width, Items[index].Open ? OpenHeight : ClosedHeight);
        list.FillItem = (index, row) =>
        {
            // Tiles are made before the row is bound, and only as the list asks for the row.
            Items[index].InitLevelItems();
            row.Get<ChapterItem>()!.DataContext = Items[index];
        };
    }

    public override void Show()
    {
        base.Show();
        EventManager.AddEvent<int>(MatchEventConst.GameEnterEliminateGameEvent, OnEnterGame);
        TopViewModel.Show();

        var root = GameStart.Instance;
        // Rounds up, so a part-filled chapter still gets a row: 41 levels give 60 / 20 = 3. There
        // is at least one row even with no levels.
        var count = Math.Max(1, (root.MaxLevel + ChapterItemCountOnePage - 1) / ChapterItemCountOnePage);
        foreach (var id in Enumerable.Range(1, count))
        {
            var chapter = new ChapterItemModel(id, root.PlayerManager.GetPlayerLevel(), levelData);
            chapter.Open = chapter.HoldsPlayer;
            chapter.OnOpenItemEvent += OnOpenItem;
            Items.Add(chapter);
        }

        listView.Reload();
        // If no chapter is open, FindLastIndex gives -1 and the list goes to the top.
        listView.ScrollTo(Math.Max(0, Items.FindLastIndex(chapter => chapter.Open)));
    }

    public override void Hide()
    {
        base.Hide();
        TopViewModel.Hide();
        Items.Clear();
        listView.Reload();
        EventManager.RemoveEvent<int>(MatchEventConst.GameEnterEliminateGameEvent, OnEnterGame);
        OnWindowHide?.Invoke();
    }

    public override void ReleaseOpener() => OnWindowHide?.Invoke();

    private void OnEnterGame(int level) => Close();

    private void OnOpenItem(ChapterItemModel tapped)
    {
        // The tapped row has already flipped itself, so it keeps its state and the others close.
        // Tapping an open row therefore leaves them all closed.
        Items.ForEach(chapter => chapter.Open &= chapter == tapped);
        listView.Reload();
    }
}
