namespace EliminateModule;

/// <summary>The run of a timed mini-game: won by its targets, lost by its clock.</summary>
public sealed class EliminateLittleMonsterGameData(EliminateLevelSetupInfo setupInfo, EliminateLevelData levelData)
    : EliminateCountdownGameData(setupInfo, levelData);
