/*
 * Holds the state of one chapter's row and makes the models of its tiles. A click flips Open and
 * raises OnOpenItemEvent; ChapterViewModel then closes the other rows and reloads the list, whose
 * FillItem calls InitLevelItems.
 */
using System.Collections.ObjectModel;
using System.Windows.Input;
using Q.Framework.MatchGame.Map;

namespace Q.Framework.MatchGame;

/// <summary>A chapter's row: locked, closed, or open with its tiles.</summary>
public sealed partial class ChapterItemModel(int chapterId, int attchLevel, LevelDataSource levelData) : ObservableObject
{
    private const int TitleId = 352;
    private const int Size = ChapterViewModel.ChapterItemCountOnePage;

    /// <summary>The player has opened or closed this row.</summary>
    public event Action<ChapterItemModel>? OnOpenItemEvent;

    public int ChapterID => chapterId;

    public string Title => $"{this.GetLocalText(TitleId)} {chapterId}";

    public bool Enable => attchLevel >= FirstLevel;

    /// <summary>
    /// With twenty levels to a chapter, level 45 belongs to chapter 3, which runs from 41 to 60.
    /// </summary>
    public bool HoldsPlayer => Enable && attchLevel < FirstLevel + Size;

    [ObservableProperty]
    public partial bool Open { get; set; }

    public ObservableCollection<ChapterLevelItemModel> Items { get; } = [];

    public ICommand OpenCommand => new RelayCommand(() =>
    {
        this.PlayButtonClick();
        if (Enable)
        {
            // Flipped before the event, since the listener relies on the new value.
            Open = !Open;
            OnOpenItemEvent?.Invoke(this);
        }
    });

    /// <summary>
    /// Chapter 1 starts at level 1, chapter 3 at 20 * 2 + 1 = 41.
    /// </summary>
    private int FirstLevel => Size * (chapterId - 1) + 1;

    /// <summary>Only an open row has tiles.</summary>
    public void InitLevelItems()
    {
        Items.Clear();
        foreach (var level in Enumerable.Range(FirstLevel, Open ? Size : 0))
        {
            // A record that is missing or of another type becomes null, which the tile shows as
            // locked.
            Items.Add(new ChapterLevelItemModel(level, levelData.GetLevelData(level) as LevelButtonInfo));
        }
    }
}
