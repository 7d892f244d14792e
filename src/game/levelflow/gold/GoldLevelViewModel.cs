namespace Q.Framework.MatchGame;

/// <summary>The start of a gold-coin level, from the map or straight after the win that unlocked it.</summary>
public sealed class GoldLevelViewModel : LevelStartViewModel
{
    private const int TitleId = 754;

    public EliminateLevelType LevelType => MatchGameUtil.GetLevelTypeByLevelId(levelID);

    public string HardLevelText => LevelType == EliminateLevelType.GoldCoinLevel ? this.GetLocalText(TitleId) : LevelText;

    protected override void StartGame(EliminateLevelSetupInfo setup)
    {
        if (Root.GameState == GameState.WinOrLose)
        {
            Root.StartGameToGame(setup);
        }
        else
        {
            Root.StartGame(setup);
        }
    }
}
