/*
 * Keeps the spark node effectGo in step with the bomb's state. Each override lets the base class
 * act first and then switches the spark: on after placement, landing or StartPropBornAnim, off for
 * falls, the other birth and synthesis animations, and destruction.
 */
namespace EliminateModule;

/// <summary>The bomb, whose fuse fizzes while it rests in a cell.</summary>
public class EliminateBombItem : EliminateMatchPropItem
{
    public required Node effectGo;

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        effectGo.Active = true;
    }

    public override void StartFall(bool isSpawnFall)
    {
        base.StartFall(isSpawnFall);
        effectGo.Active = false;
    }

    public override void FinishFall(float fallSpeed)
    {
        base.FinishFall(fallSpeed);
        effectGo.Active = true;
    }

    /// <summary>
    /// The spark stays off until a landing, StartPropBornAnim or a new InitialItem lights it.
    /// </summary>
    public override void StartBornAnim()
    {
        base.StartBornAnim();
        effectGo.Active = false;
    }

    public override void StartPropBornAnim()
    {
        base.StartPropBornAnim();
        effectGo.Active = true;
    }

    public override void StartSyntheticAnim()
    {
        base.StartSyntheticAnim();
        effectGo.Active = false;
    }

    public override void DestroyItem()
    {
        base.DestroyItem();
        effectGo.Active = false;
    }
}
