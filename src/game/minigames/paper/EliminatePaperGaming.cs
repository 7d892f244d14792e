namespace EliminateModule;

/// <summary>The paper game's HUD: pieces fly to the prize itself, which ends in the dog's arms.</summary>
public sealed class EliminatePaperGaming : EliminateCollectGaming
{
    protected override float ShowOffScale => 1.5f;

    public void InitialGaming(EliminateGameData gameData, Node targetTransform, Camera uiCamera)
    {
        InitialTargets(gameData.LevelData.targets);
        SetTargetSite(targetTransform, uiCamera);
    }

    public override Vector2 GetTargetPosition(EliminateItemType itemType) => OnBoard(parts.targetIconTrans.WorldPosition);

    public override Steps PlayWinAnim(Vector2 endPosition) => base.PlayWinAnim(endPosition + Vector2.UnitY * FlightLift);
}
