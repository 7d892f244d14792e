/*
 * Lays out the cliff, places both figures on it and connects their rigs to an
 * EliminateLittleMonsterPlayer. The marker nodes fix where each figure may stand, and the player
 * addresses them by index, so their order is part of the contract between the two classes.
 */
namespace EliminateModule;

/// <summary>A cliff top under a volcano, with the little monster's back to the edge.</summary>
public static class MonsterScene
{
    public const string Folder = "minigames/monster/";

    /// <summary>The height of the monster's middle, where the prize is handed to him.</summary>
    private const float MonsterY = -135;

    /// <summary>
    /// The monster's feet are 70 below his node, at -205, while the dragon stands on its node. The
    /// two share one ground line only while this stays 70 below MonsterY.
    /// </summary>
    private const float DragonY = -205;

    public static EliminateLittleMonsterPlayer Build(Node scene)
    {
        scene.Picture(Folder + "cliff");
        scene.Child("smoke", 150, 135).Add(new ParticleEmitter
        {
            Sprite = Art.Get("fx/puff"),
            Rate = 2,
            Direction = (65, 100),
            Speed = (22, 34),
            Life = 2.6f,
            Size = (50, 70),
            Spin = (-25, 25),
            SizeOverLife = Curve.Between(0.3f, 1),
            Tints = [Color.Hex("#8a5a8cb0")],
        });

        // Home first, then the cliff edge 118 further left.
        Node[] monsterPoints = [scene.Child("home", -140, MonsterY), scene.Child("edge", -258, MonsterY)];
        // The start, then three stages ever closer to the monster. The nodes share a name, so they
        // are told apart by their place in the array.
        Node[] dragonPoints = [.. new float[] { 215, 130, 85, 45 }.Select(x => scene.Child("stage", x, DragonY))];
        var dragon = DragonRig.Build(scene.Child("dragon", dragonPoints[0].X, DragonY));
        var monster = MonsterRig.Build(scene.Child("monster", monsterPoints[0].X, MonsterY));
        return scene.Add(new EliminateLittleMonsterPlayer
        {
            playerTrans = monster.Node,
            playerAnim = monster,
            playerPoints = monsterPoints,
            dragonTrans = dragon.Node,
            dragonAnim = dragon,
            dragonPoints = dragonPoints,
            spurtFireGo = dragon.Node.Find(DragonRig.FireBone)!,
            playerIdleAnimName = MonsterRig.Idle,
            playerNervousAnimName = MonsterRig.Nervous,
            playerDodgeAnimNames = [MonsterRig.Duck, MonsterRig.Cower, MonsterRig.Rise],
            playerBackAnimName = MonsterRig.Back,
            playerAttackAnimName = MonsterRig.Attack,
            playerWinWalkAnimName = MonsterRig.Strut,
            dragonIdleAnimName = DragonRig.Idle,
            dragonFireAnimName = DragonRig.Fire,
            dragonWalkAnimName = DragonRig.Walk,
            dragonBackAnimName = DragonRig.Back,
        });
    }
}
