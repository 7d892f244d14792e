/*
 * Gathers the board's motion tuning in one object that is built on first use and shared through
 * Instance. EliminateMove reads it through its Config property, so a value changed here reaches
 * all that read the shared object. The fields are readonly and set by their initialisers, so
 * nothing can retune them during play.
 */
namespace EliminateModule;

/// <summary>The tuning of every motion on the board, in seconds, world units and rates per second.</summary>
public sealed class EliminateMoveConfig
{
    public readonly float fallStartSpeed = 6f;
    public readonly float fallSpeedAcceleration = 31f;

    public readonly float bouncePressReduceSpeed = 40000f;
    /// <summary>
    /// As a rate, zero adds no change over time, however long the phase lasts; the same holds for
    /// the two size speeds set to zero below.
    /// </summary>
    public readonly float bouncePressSpeed = 0f;
    public readonly float bouncePressNarrowSizeSpeed = 0f;
    public readonly float bounceUpReduceSpeed = 250f;
    public readonly float bounceUpSpeed = 1f;
    public readonly float bounceUpEnlargeSizeSpeed = 0f;
    public readonly float bounceFallSpeed = 6.25f;

    public readonly float itemDestroyLockGridFall = 0.15f;
    public readonly float syntheticLockGridFall = 0.38f;
    public readonly float manyPropSyntheticLockGridFall = 0.3f;

    public readonly float syntheticSpreadTime = 0.16f;
    public readonly float syntheticSpreadStartSpeed = 5f;
    public readonly float syntheticSpreadReduceSpeed = 10f;
    public readonly float syntheticShrinkSpeed = 7f;

    public readonly float targetFlySpeed = 14f;
    /// <summary>
    /// Linear keeps an even pace, whereas the OutSine of collectFlyEase sets off quickly and slows
    /// towards its end.
    /// </summary>
    public readonly Ease targetFlyEase = Ease.Linear;
    public readonly float collectFlySpeed = 12f;
    public readonly Ease collectFlyEase = Ease.OutSine;

    public readonly float monochromeBallCheckDelayTime = 0.25f;
    public readonly float monochromeBallMinTime = 0.6f;
    public readonly float monochromeBallShootSpeed = 10f;
    public readonly float monochromeBallSendSpace = 0.1f;
    public readonly float monochromeBallSendEndDelayTime = 0.5f;
    public readonly float monochromeBallDelayTriggerPropTime = 0.5f;
    public readonly float monochromeBallTriggerPropSpace = 0.28f;

    // Despite their names, these two are durations.
    public readonly float intermingleItemMoveSpeed = 1f;
    public readonly float changeItemGridSpeed = 0.3f;

    public static EliminateMoveConfig Instance { get; } = new();
}
