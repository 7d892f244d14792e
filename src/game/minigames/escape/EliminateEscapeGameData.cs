namespace EliminateModule;

/// <summary>The run of an escape game: won by passing every row, whatever the level's targets are.</summary>
public abstract class EliminateEscapeGameData(EliminateLevelSetupInfo setupInfo, EliminateLevelData levelData)
    : EliminateCountdownGameData(setupInfo, levelData)
{
    public const int BottonGridHIndex = 0;

    public int GridHeightNum => LevelData.pages.height;

    public int TopGridHIndex => GridHeightNum - 1;

    protected abstract bool IsThrough { get; }

    public sealed override bool CheckIsWin()
    {
        if (IsGameNotFinish() && IsThrough)
        {
            WinState();
        }

        return IsWin();
    }
}
