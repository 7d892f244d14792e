using System.Windows.Input;
using Q.Framework.MatchGame.Map;

namespace Q.Framework.MatchGame;

/// <summary>One level's tile. A level beyond the map has no record and shows as locked.</summary>
public sealed class ChapterLevelItemModel(int levelId, LevelButtonInfo? info) : ObservableObject
{
    public int LevelID => levelId;

    public bool Enable => info?.PlayerLevel >= levelId;

    /// <summary>The map makes the click's sound, and refuses a locked level.</summary>
    public ICommand JoinLevelCommand => new RelayCommand(() => GameStart.Instance.MapService.OnLevelButtonClick(levelId));

    public bool HasStar(int index) => info?.HasStar(index) == true;
}
