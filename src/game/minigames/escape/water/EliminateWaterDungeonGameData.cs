namespace EliminateModule;

/// <summary>The run of the water dungeon. Its clock is the hero's breath, and runs only while he is under water.</summary>
public sealed class EliminateWaterDungeonGameData(EliminateLevelSetupInfo setupInfo, EliminateLevelData levelData)
    : EliminateEscapeGameData(setupInfo, levelData)
{
    /// <summary>The lowest row that the hero has not passed.</summary>
    public int CurrentBottomGridHIndex { get; private set; }

    protected override bool IsThrough => CurrentBottomGridHIndex > TopGridHIndex;

    public void DestroyOneRowItems() => CurrentBottomGridHIndex++;

    public override void ReStartGame(EliminateLevelSetupInfo setupInfo)
    {
        base.ReStartGame(setupInfo);
        CurrentBottomGridHIndex = BottonGridHIndex;
    }
}
