namespace EliminateModule;

/// <summary>The run of the trap: the row that the hero stands on only ever goes down.</summary>
public sealed class EliminateEscapeTrapGameData(EliminateLevelSetupInfo setupInfo, EliminateLevelData levelData)
    : EliminateEscapeGameData(setupInfo, levelData)
{
    public int CurrentTopGridHIndex { get; set; } = levelData.pages.height - 1;

    protected override bool IsThrough => CurrentTopGridHIndex < BottonGridHIndex;

    public override void ReStartGame(EliminateLevelSetupInfo setupInfo)
    {
        base.ReStartGame(setupInfo);
        CurrentTopGridHIndex = TopGridHIndex;
    }
}
